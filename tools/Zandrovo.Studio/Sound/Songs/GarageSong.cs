/*
 * Describes a song as sections built from one another, which the form lines up and varies for the
 * mixer. Verse and Solo start from Intro, and Chorus from Verse. A change to an early section
 * therefore reaches whatever the later ones leave unset, and the static fields must keep this
 * order.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>A swung groove in G Dorian, with gaps in the tune for the bass and the piano to answer.</summary>
internal sealed class GarageSong() : Song("Socket Set Strut", new Tempo(108, Swing: 0.2))
{
    /// <summary>
    /// A whole bar: the lengths add up to 16, the last rest keeping the 2 of the D5 before it. The
    /// bar line lets the answer follow directly.
    /// </summary>
    private const string Call = "r:2 G4:1 Bb4 D5:2 r:1 F5:2 D5:1 r C5 D5:2 r |";

    /// <summary>
    /// Gm7 leaves out its root and keeps three voices, so rung 4 is the lowest an octave up. C9
    /// keeps four, so there rung 4 is the top voice.
    /// </summary>
    private static readonly Section Intro = new("Gm7 C9 Gm7 C9")
    {
        Figure = "r:2 2+3+4:1 r:2 2+3+4:2 r:3 1+2+3:1 r:1 2+3+4:3 r:1",
        Accompanist = Instruments.Keys,
        Bass = "1:3 1:1 r:2 8:1 r 1:2 r:1 5 7 r 8 5",
        Beat = new("x..-....x.x.....", Hat: "x.x-x.x-x.x-x.o.") { Fill = "........-..-x.xx" },
        Pad = 0.3,
    };

    private static readonly Section Verse = Intro with
    {
        Chords = "Gm7 C9 Gm7 C9 Gm7 C9 Ebmaj7 D7",
        Melody = $"""
            {Call} E5:2 r:1 D5:2 Bb4:1 G4:2 r:8 | {Call} E5:2 r:1 G5:2 E5:1 D5:4 r:6 |
            r:2 G5:1 G5 Bb5:2 r:1 G5:2 F5:1 r D5 F5:2 G5 | E5:2 r:1 D5:2 Bb4:1 C5:4 r:2 Bb4:1 C5 Db5 D5 |
            G5:3 D5 Bb4:2 r D5 Eb5 D5 | F#5:2 r:1 D5:2 C5:1 A4:4 r:6 |
            """,
        Lead = Instruments.Wah,
        Beat = Intro.Beat with { Snare = "....x..-.-..x...", Fill = "....x..-.-x-x.xx" },
    };

    /// <summary>
    /// The tune rests from step 10 of the last bar, which leaves room for the snare fill inherited
    /// from Verse.
    /// </summary>
    private static readonly Section Chorus = Verse with
    {
        Chords = "Cm7 F9 Bbmaj7 Ebmaj7 Cm7 F9 Am7b5 D7",
        Melody = """
            Eb5:3 G5 Bb5:6 G5:2 Eb5 | A5:3 G5 F5:4 r:2 C5 Eb5 | D5:3 F5 A5:6 F5:2 D5 | G5:3 F5 D5:4 r:2 Bb4 D5 |
            Eb5:3 G5 Bb5:6 C6:2 Bb5 | A5:3 F5 G5:4 r:2 F5 G5 | A5:3 G5 Eb5:2 C5:4 Eb5 | D5:2 r:1 D5 r:2 F#5 A5 r:6 |
            """,
        Lead = Instruments.Brass,
        Bass = "1:3 8:1 r:2 5 1:3 3:1 5:2 8",
        Pad = 0.9,
        OpensWithCrash = true,
    };

    private static readonly Section Solo = Intro with
    {
        Melody = """
            r:2 D5:1 F5 G5:2 Bb5:1 G5 r F5 D5:2 F5:1 G5:3 | r:2 E5:1 G5 A5 G5 E5:2 D5:1 C5 Bb4:2 G4:4 |
            r:1 G4 Bb4 C5 Db5 D5 F5:2 Db5:1 D5 F5:2 A5 G5 | Bb5:3 A5 G5:2 E5:1 D5 C5:2 r:4 |
            """,
        Lead = Instruments.Keys,
        Figure = "r:2 2:1 3 r 2 4 r r 2 3 r 4 r 3 2",
        Accompanist = Instruments.Pluck,
    };

    protected override Section[] Form =>
    [
        Intro, Verse, Chorus, Solo,
        Verse with { Doubling = (Instruments.Brass, -12) },
        Chorus with { Doubling = (Instruments.Keys, -12) },
        Intro with { Chords = "Gm7 D7", Melody = $"{Call} F#5:2 r:1 D5:5", Lead = Instruments.Keys },
    ];
}
