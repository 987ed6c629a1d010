/*
 * Defines a song as sections copied from one another with changes: Verse and Break from Intro,
 * FullVerse from Verse, Chorus from FullVerse. Whatever a copy leaves out is inherited, so Chorus
 * keeps the crash and drums of FullVerse. Static initialisation needs a section declared before
 * those that copy it.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>A racer in A minor: a clipped riff over a galloping bass, then a chorus of long notes.</summary>
internal sealed class RaceSong() : Song("Chasing Tenths", new Tempo(148))
{
    /// <summary>
    /// Each beat of the bass is 2+1+1 steps, and four of them fill the bar that is repeated under
    /// the chords.
    /// </summary>
    private static readonly Section Intro = new("Am Am F G")
    {
        Figure = "4:1 1 2 4 1 2 4 1 3 2 1 3 5 4 3 2",
        Bass = "1:2 1:1 1 1:2 1:1 1 1:2 1:1 1 8:2 1:1 1",
        Beat = new("x...x...x...x...", Hat: "..x...x...x...x.") { Fill = "....-.-.----xxxx" },
        Pad = 0.8,
    };

    private static readonly Section Verse = Intro with
    {
        Chords = "Am Am F G Am C Dm E",
        Melody = """
            A4:2 A4:1 r E5:3 D5 C5:2 D5 E5 | A4:6 r:2 G4 A4 C5 D5 | F5:3 E5 C5:2 A4:4 C5:2 F5 | D5:6 B4:2 G4:4 B4 |
            A4:2 A4:1 r E5:3 D5 C5:2 D5 E5 | A5:6 G5:2 E5:4 C5:2 E5 | F5:3 E5 D5:2 A5:4 F5 | E5:6 D5:2 B4:4 G#4 |
            """,
        Beat = Intro.Beat with { Snare = "....x.......x...", Fill = "....x.....x-x-xx" },
    };

    private static readonly Section FullVerse = Verse with
    {
        Doubling = (Instruments.Pluck, 12),
        Beat = Verse.Beat with { Hat = "--x---x---x---o." },
        OpensWithCrash = true,
    };

    /// <summary>
    /// These chords have three voices, so rung 6 is the top one an octave up. In the last bar A5,
    /// the fourth of Esus4, falls to G#5, the third of E, as the chord changes at step 8.
    /// </summary>
    private static readonly Section Chorus = FullVerse with
    {
        Chords = "F G Em Am Dm G F Esus4,E",
        Melody = """
            A5:6 G5 F5:4 | G5:6 D5 B4:4 | G5:6 E5 B5:4 | A5:10 E5:2 G5 A5 |
            F5:6 E5 D5:4 | D5:6 G5 B5:4 | C6:6 B5:2 A5:4 F5 | A5:8 G#5 |
            """,
        Lead = Instruments.Brass,
        Doubling = (Instruments.Brass, -12),
        Figure = "1:1 2 3 4 5 6 5 4 1 2 3 4 5 4 3 2",
        Bass = "1:2 8 1 8 1 8 1 8",
        Pad = 1.2,
    };

    /// <summary>
    /// Only kick and snare are replaced in the beat, so Intro's fill still takes over the snare in
    /// the eighth bar.
    /// </summary>
    private static readonly Section Break = Intro with
    {
        Chords = "Am G Fmaj7 Em Dm Am Bb E",
        Melody = "E5:6 D5 C5:4 | B4:16 | C5:6 E5 A5:4 | G5:16 | F5:6 E5 D5:4 | C5:8 E5 | D5:6 F5 Bb5:4 | G#5:8 E5 |",
        Lead = Instruments.Flute,
        Bass = "1:16",
        Beat = Intro.Beat with { Kick = "x.........-.....", Snare = "........x......." },
    };

    /// <summary>
    /// The last beat's kick line is one character long, so it strikes on the first step of both
    /// bars and leaves the rest silent.
    /// </summary>
    protected override Section[] Form =>
    [
        Intro, Verse, FullVerse, Chorus, Break, FullVerse, Chorus,
        Intro with { Chords = "Am Am", Melody = "A5:16", Lead = Instruments.Bell, Bass = "1:16", Beat = new("x"), OpensWithCrash = true },
    ];
}
