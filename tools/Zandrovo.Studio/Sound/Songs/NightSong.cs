/*
 * Lays out a song whose sections thicken as it goes. Intro has only pad and figure, Verse adds
 * tune, bass and drums, and Chorus replaces most of that but keeps the flute. Verse copies Intro
 * and Chorus copies Verse, so static initialisation needs them in this order.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>A nocturne in C minor for empty streets.</summary>
internal sealed class NightSong() : Song("Sodium Moon", new Tempo(78))
{
    private static readonly Section Intro = new("Cm7 Abmaj7")
    {
        Figure = "1:2 3 4 2 5 3 4 2",
        Accompanist = Instruments.Keys,
        Pad = 1.1,
    };

    /// <summary>
    /// Without a fill, the snare line serves the last bar too. There Gsus4 turns to G at step 8,
    /// just as the tune moves from D5 to B4, the third of G.
    /// </summary>
    private static readonly Section Verse = Intro with
    {
        Chords = "Cm7 Abmaj7 Ebmaj7 Bb Fm7 Cm7 Abmaj7 Gsus4,G",
        Melody = """
            G4:4 D5:2 Eb5 G5:8 | G5:3 F5:1 Eb5:4 C5:8 | Bb4:4 D5:2 Eb5 G5:6 Bb5:2 | F5:12 r:4 |
            Ab4:4 C5:2 Eb5 Ab5:6 G5:2 | G5:6 F5:2 Eb5:4 Bb4 | C5:6 Eb5:2 G5:4 Eb5 | D5:8 B4:6 r:2 |
            """,
        Lead = Instruments.Flute,
        Bass = "1:10 1:4 5:2",
        Beat = new("x.........-.....", "........-.......", "..-...-...-...-."),
    };

    private static readonly Section Chorus = Verse with
    {
        Chords = "Abmaj7 Bb Gm7 Cm7 Fm7 Dbmaj7 Dm7b5 G7",
        Melody = """
            r:2 Eb5 G5 Ab5 C6:6 Bb5:2 | Bb5:6 F5:2 D5:8 | r:2 D5 F5 G5 Bb5:6 G5:2 | G5:6 Eb5:2 C5:8 |
            r:2 C5 Eb5 F5 Ab5:6 G5:2 | F5:6 Ab5:2 C6:8 | Ab5:6 F5:2 D5:4 C5 | B4:4 D5 F5 D5 |
            """,
        Doubling = (Instruments.Chip, -12),
        Figure = "1:1 2 3 4 5 4 3 2 1 2 3 4 5 4 3 2",
        Accompanist = Instruments.Pluck,
        Bass = "1:6 1:2 1:6 5:2",
        Beat = new("x.....-.x.......", "....-.......-...", "x.-.x.-.x.-.x.--"),
    };

    /// <summary>
    /// The fifth section swaps chords and tune together, since the melody is written against those
    /// chords; figure, bass and beat stay those of Chorus.
    /// </summary>
    protected override Section[] Form =>
    [
        Intro, Verse, Chorus,
        Intro with { Chords = "Abmaj7 Gsus4,G", Melody = "C5:4 Eb5:2 G5 C6:8 | G5:8 D5 |", Lead = Instruments.Bell },
        Chorus with { Chords = Verse.Chords, Melody = Verse.Melody, Doubling = (Instruments.Bell, 12) },
        Intro with { Chords = "Cm7 Gm7", Melody = "C5:12 Eb5:4 | D5:12", Lead = Instruments.Flute, Bass = "1:16" },
    ];
}
