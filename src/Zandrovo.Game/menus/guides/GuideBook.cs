namespace Zandrovo.Game;

/// <summary>What the welcome, the guided walk and Help say and show: content/catalogues/guides.json.</summary>
public sealed class GuideBook
{
    public required WelcomeTutorial.TutorialStep[] welcome;

    /// <summary>The instruction for each button of the guided walk, by the button's name.</summary>
    public required Dictionary<string, string> walk;

    /// <summary>What each key does in a race, by the key's name.</summary>
    public required OrderedDictionary<string, string> keys;
    public required Page[] driving, tour, story;
    public required Credit[] credits;

    public static GuideBook Current => CatalogueReader.Load<GuideBook>("guides.json");

    public sealed record Page(Sprite image, string text, string title = "");

    public sealed record Credit(string title, string text);
}
