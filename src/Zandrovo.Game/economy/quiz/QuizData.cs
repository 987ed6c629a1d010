namespace Zandrovo.Game;

/// <summary>The question bank.</summary>
public sealed class QuizData
{
    /// <summary>Changing it resets every player's quiz, points included.</summary>
    public string dataVersion = "";
    public List<QuizQuestion> questions = [];
}

public sealed class QuizQuestion
{
    /// <summary>Unique in the bank: questions are looked up by their text.</summary>
    public string question = "";
    public List<string> options = [];
    public int correctOptionIndex;
}
