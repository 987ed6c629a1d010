namespace Zandrovo.Studio.Sound;

/// <summary>A chord symbol such as "F#m7", and the pitches the accompaniment takes from it.</summary>
internal sealed class Chord
{
    private const int LowestVoice = 55;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["9"] = [0, 4, 7, 10, 14],
        ["maj7"] = [0, 4, 7, 11],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
    };

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        var split = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        root = Phrase.PitchOf(symbol[..split] + "2");
        intervals = Qualities[symbol[split..]];

        // Folding every chord into the same octave makes the voices move by small steps. Rich chords leave their root to the bass.
        var voices = intervals.Skip(intervals.Length > 3 ? 1 : 0);
        Voicing = [.. voices.Select(interval => LowestVoice + (root + interval + 48 - LowestVoice) % 12).Order()];
    }

    public IReadOnlyList<int> Voicing { get; }

    /// <summary>The bass note on degree 1, 3, 5, 7 or 8. A chord without a seventh gives its octave.</summary>
    public int Degree(int degree) => root + (degree < 8 && degree / 2 < intervals.Length ? intervals[degree / 2] : 12);

    /// <summary>Climbs the voicing from 1, on into the octaves above.</summary>
    public int Rung(int rung) => Voicing[(rung - 1) % Voicing.Count] + (rung - 1) / Voicing.Count * 12;
}
