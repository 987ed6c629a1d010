namespace Zandrovo.Game;

/// <summary>Types one racing tip, chosen at random, into a label.</summary>
public sealed class DisplayTextFromArray : Component
{
    public required Label text;
    public float typingSpeed = 0.05f;
    public readonly IReadOnlyList<string> tips = CatalogueReader.Load<string[]>("racing-tips.json");

    protected override void OnStart() => StartRoutine(Typewriter.Type(text, Chance.Pick(tips), typingSpeed));
}
