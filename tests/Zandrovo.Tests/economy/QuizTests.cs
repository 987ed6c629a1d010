/*
 * Plays the quiz from the menu as a player would and checks its question bank, its points and the
 * state it stores. Start seeds the preferences if a test asks for it, then clicks through to the
 * first question. From there the tests answer by way of the game and read the result from the
 * screen, the live QuizManager, the log or the stored preferences. Some restart the game midway,
 * so that progress has to come from what was saved.
 */
namespace Zandrovo.Tests.Economy;

public sealed class QuizTests
{
    [Fact]
    public void The_bank_is_large_its_answers_are_evenly_spread_and_every_text_fits_the_board()
    {
        using var game = Start().Seconds(2);
        var quiz = game.Find<QuizManager>();
        var bank = quiz.quizData.questions;

        // Four equal counts make the order of the groups irrelevant, and 4 x 16 fixes the bank at
        // 64 questions, the total that a finished quiz must show as points.
        Assert.Equal([16, 16, 16, 16], bank.CountBy(question => question.correctOptionIndex).Select(count => count.Value));
        Assert.All(bank, question =>
        {
            // The text goes into the label of the running game, because only that label can tell
            // whether it is cut there.
            quiz.questionText.Text = question.question;
            Assert.Equal((false, 4), (quiz.questionText.IsCut, question.options.Distinct().Count()));
            foreach (var (option, label) in question.options.Zip(quiz.optionTexts))
            {
                label.Text = option;
                Assert.False(label.IsCut, option);
            }
        });
    }

    [Fact]
    public void A_player_who_misses_questions_in_every_cycle_and_leaves_in_between_still_finishes()
    {
        using var game = Start();

        // Every third answer is wrong. If each right answer retires one question, the 64th comes
        // at answer 95 (95 - 31 misses), well under the limit of 200 that stops an endless quiz.
        for (var asked = 1; !game.Sees("Congratulations Max! You've completed the quiz!"); asked++)
        {
            Assert.True(asked < 200);
            if (game.Answer(rightly: asked % 3 != 0).CanClick("Next question"))
                game.Click("Next question");
            if (asked % 25 == 0)
                game.Restart().Load(SceneList.Quiz).Click("Start quiz");
        }

        Assert.True(game.Sees("Points: 64"));
    }

    /// <summary>
    /// One right answer follows the stored points: 19 + 1 reaches 20 and buys 20 coins, 18 + 1
    /// leaves one to go. With version "0" the 30 points are dropped, so 0 + 1 leaves 19 to go.
    /// Unreadable questions cost no points.
    /// </summary>
    [Theory]
    [InlineData("1", "{\"list\":[]}", 19, "Redeem your points!", 1020)]
    [InlineData("1", "not json", 19, "Redeem your points!", 1020)]
    [InlineData("1", "{\"list\":[]}", 18, "1 more points to redeem!", 1000)]
    [InlineData("0", "{\"list\":[]}", 30, "19 more points to redeem!", 1000)]
    public void Twenty_points_become_coins_and_only_a_new_bank_forgets_them(
        string version, string pending, int points, string hint, int coins)
    {
        using var game = Start(known =>
        {
            known.SetString("QuizDataVersion", version);
            known.SetString("UnusedQuestions", pending);
            known.SetInt("CurrentPoints", points);
        });
        Assert.Equal(pending == "not json", game.Log.AcceptErrors("Error loading quiz state: "));

        game.Answer(rightly: true).Click("Next question").WaitFor(hint);
        if (game.CanClick("Redeem"))
            game.Click("Redeem").WaitFor("You have redeemed your points!").WaitFor("Points: 0");

        Assert.Equal(coins, game.Saved.coins);
        Assert.Matches("""^\{"list":\[\d+]}$""", game.Stage.Preferences.GetString("AnsweredQuestions"));
        Assert.Matches("""^\{"list":\[\{"question":"[^"]+","options":\[".+?"],"correctOptionIndex":\d},""", game.Stage.Preferences.GetString("UnusedQuestions"));
    }

    [Fact]
    public void A_state_that_cannot_be_written_is_reported_and_the_quiz_goes_on()
    {
        using var game = Start();
        var path = Path.Combine(game.DataFolder, Preferences.FileName);
        // A folder under the file's name makes the write fail. The file must go first, since a
        // folder cannot be created over it.
        File.Delete(path);
        Directory.CreateDirectory(path);

        game.Answer(rightly: true).ExpectError("Error saving quiz state: ");

        Directory.Delete(path);
        // Checked before the next answer, which can be written again and may log this very line.
        Assert.False(game.Log.Has(LogLevel.Information, "Quiz state saved."));
        Assert.True(game.Click("Next question").Answer(rightly: true).Sees("Points: 2"));
    }

    private static TestGame Start(Action<Preferences>? known = null) =>
        TestGame.InMenu(new GameSetup { Preferences = known }).Click("Quiz").WaitFor("Welcome Max to the Quiz Game!").Click("Start quiz");
}
