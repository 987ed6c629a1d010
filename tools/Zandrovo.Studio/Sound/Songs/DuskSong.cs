/*
 * Sets out a song as data: static sections, and a form that orders them and varies the repeats.
 * The base class hands that form to a mixer when the song is baked. Static fields initialise in
 * written order, so Intro has to stay first, and Verse ahead of Chorus, which borrows its beat.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>A warm cruise in D major. The chorus borrows a minor chord as the sun goes down.</summary>
internal sealed class DuskSong() : Song("Amber Boulevard", new Tempo(104))
{
    private static readonly Section Intro = new("Gmaj7 A F#m7 Bm7")
    {
        Figure = "1:1 2 3 4 5 4 3 2 1 2 3 4 6 5 4 3",
        Bass = "1:14 5:2",
        Beat = new(Hat: "..x...x...x...x.") { Fill = "............-.xx" },
    };

    /// <summary>
    /// A length holds until the next one is given: r:2 B4 D5 F#5:6 E5:2 D5 is 2+2+2+6+2+2, a bar of
    /// 16 steps.
    /// </summary>
    private static readonly Section Verse = Intro with
    {
        Chords = "Gmaj7 A F#m7 Bm7 Em7 A Dmaj7 D7",
        Melody = """
            r:2 B4 D5 F#5:6 E5:2 D5 | E5:6 C#5:2 A4:8 | r:2 A4 C#5 E5:6 F#5:2 C#5 | D5:6 C#5:2 B4:8 |
            r:2 B4 D5 G5:6 F#5:2 E5 | E5:3 F#5 A5:4 E5:2 C#5 E5 | F#5:12 E5:2 D5 | A4:8 r:2 A4 C5 D5 |
            """,
        Figure = "1:2 3 2 4 1 3 2 4",
        Bass = "1:3 1 1:2 1:3 1 5:2",
        Beat = new("x.....-.x.......", "....x.......x...", "x.-.x.-.x.-.x.--") { Fill = "....x.....-.x-xx" },
    };

    /// <summary>
    /// The figure comes from Intro, the snare and fill from Verse. A comma halves a bar: D7 takes
    /// over from Am7 at step 8, where the tune lands on its third, F#.
    /// </summary>
    private static readonly Section Chorus = Intro with
    {
        Chords = "Gmaj7 F#7 Bm7 Am7,D7 Gmaj7 Gm6 Dmaj7,Bm7 Em7,A",
        Melody = """
            B5:3 A5 F#5:2 D5:4 F#5 | A#5:3 F#5 E5:2 C#5:4 E5 | D5:3 F#5 A5:2 B5:8 | A5:3 G5 E5:2 F#5:4 A5 |
            B5:3 A5 F#5:2 D5:4 F#5 | Bb5:3 A5 G5:2 E5:4 D5 | F#5:6 A5:2 D5:6 B4:2 | G5:3 F#5 D5:2 E5:8 |
            """,
        Lead = Instruments.Brass,
        Bass = "1:2 1 8 1 1 1 8 5",
        Beat = Verse.Beat with { Kick = "x...x...x...x...", Hat = "-.x--.x--.x--.o." },
        Pad = 1.2,
        OpensWithCrash = true,
    };

    private static readonly Section Break = Intro with
    {
        Chords = "Bm7 Gmaj7 Em7 Asus4,A",
        Melody = "r:2 B4 D5 F#5:10 | r:2 B4 D5 A5:6 F#5:4 | r:2 B4 D5 G5:6 F#5:4 | E5:8 C#5 |",
        Lead = Instruments.Keys,
    };

    /// <summary>
    /// The closing crash sounds despite the empty beat, because the mixer adds it apart from the
    /// drum lines.
    /// </summary>
    protected override Section[] Form =>
    [
        Intro, Verse, Chorus, Break,
        Verse with { Doubling = (Instruments.Bell, 12), Figure = Intro.Figure },
        Chorus with { Doubling = (Instruments.Chip, -12) },
        Intro with { Chords = "Dmaj7 D", Melody = "F#5:6 E5:2 D5:16", Lead = Instruments.Keys, Beat = new(), OpensWithCrash = true },
    ];
}
