namespace Zandrovo.Tools;

public static class QuizPlayer
{
    /// <summary>Waits for the question to be written out, and clicks its right answer or a wrong one.</summary>
    public static TestGame Answer(this TestGame game, bool rightly)
    {
        var quiz = game.Find<QuizManager>();
        game.WaitUntil(() => quiz.optionButtons[0].IsOn, mostSeconds: 15, "the answers").Frames(1);
        var right = quiz.quizData.questions.Single(question => question.question == quiz.questionText.Text).correctOptionIndex;
        return game.Click(quiz.optionButtons[rightly ? right : (right + 1) % quiz.optionButtons.Length].Owner.Name);
    }
}
