namespace Zandrovo.Studio.Sound;

/// <summary>Chord symbols, one to a bar; two joined by a comma share theirs.</summary>
internal sealed class Progression(string text)
{
    private readonly Chord[][] bars = [.. text.Split(' ').Select(bar => bar.Split(',').Select(symbol => new Chord(symbol)).ToArray())];

    public int Steps => bars.Length * Phrase.StepsPerBar;

    /// <summary>Every chord, held until the next.</summary>
    public Phrase Held() => new(
        from bar in bars.Index()
        let steps = Phrase.StepsPerBar / bar.Item.Length
        from chord in bar.Item.Index()
        from pitch in chord.Item.Voicing
        select new Phrase.Note(bar.Index * Phrase.StepsPerBar + chord.Index * steps, steps, pitch));

    /// <summary>Repeats a one-bar figure, written with numbers for pitches, and lets each chord say what the numbers mean.</summary>
    public Phrase Follow(string figure, Func<Chord, int, int> pitchOf) => new(
        from bar in bars.Index()
        from note in Phrase.Read(figure + " |", number => [int.Parse(number)])
        let chord = bar.Item[note.Step * bar.Item.Length / Phrase.StepsPerBar]
        select new Phrase.Note(bar.Index * Phrase.StepsPerBar + note.Step, note.Steps, pitchOf(chord, note.Pitch)));
}
