namespace Zandrovo.Studio.Sound;

/// <summary>
/// A line of music written as text: "E5:3 D5:1 r:4 C4+E4+G4:8 | ...". After the colon comes the length in sixteenths, which holds
/// until another is given; "r" is a rest, "+" joins a chord, and every bar closed by "|" must be full.
/// </summary>
internal sealed class Phrase(IEnumerable<Phrase.Note> notes)
{
    public const int StepsPerBar = 16;

    /// <summary>The pitch counts semitones, with middle C at 60.</summary>
    public readonly record struct Note(int Step, int Steps, int Pitch);

    public IReadOnlyList<Note> Notes { get; } = [.. notes];

    public static Phrase Parse(string text) => new(Read(text, name => [PitchOf(name)]));

    /// <summary>Reads the notation, leaving it to the caller which pitches a name stands for.</summary>
    public static IEnumerable<Note> Read(string text, Func<string, IEnumerable<int>> pitchesOf)
    {
        var (step, steps, bars) = (0, 1, 0);
        foreach (var word in text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (step != ++bars * StepsPerBar)
                    throw new FormatException($"Bar {bars} is not {StepsPerBar} steps long in: {text}");
                continue;
            }

            var parts = word.Split(':');
            steps = parts.Length > 1 ? int.Parse(parts[1]) : steps;
            foreach (var pitch in parts[0].Split('+').Where(name => name != "r").SelectMany(pitchesOf))
                yield return new Note(step, steps, pitch);
            step += steps;
        }
    }

    /// <summary>The pitch of a name such as "C4", "F#5" or "Bb2".</summary>
    public static int PitchOf(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (name[^1] - '0' + 1);

    public Phrase Transposed(int semitones) => new(Notes.Select(note => note with { Pitch = note.Pitch + semitones }));

    public Clip Play(Instrument instrument, Tempo tempo)
    {
        const double Held = 0.88;
        const double LongestRelease = 0.5;
        var clip = Clip.Silence(tempo.TimeOf(Notes.Max(note => note.Step + note.Steps)) + LongestRelease);
        var played = new Dictionary<(int Pitch, int Steps), Clip>();
        foreach (var (step, steps, pitch) in Notes)
        {
            if (!played.TryGetValue((pitch, steps), out var sound))
                played[(pitch, steps)] = sound = instrument(440 * Math.Pow(2, (pitch - 69) / 12.0), steps * tempo.Step * Held);
            clip.Add(sound, tempo.TimeOf(step), step % 4 == 0 ? 1 : 0.88);
        }

        return clip;
    }
}
