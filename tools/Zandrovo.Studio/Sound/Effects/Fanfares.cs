/*
 * Builds the longer musical cues, mostly by giving Band a lead instrument and three lines of notes
 * for melody, chords and bass. Band renders each line through Signals.Tune and mixes them in fixed
 * proportions. Intro goes further and sets a Band phrase after car sounds from Motoring.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>The game's big moments, a bar or two each.</summary>
internal static class Fanfares
{
    public static Clip Win() => Band(2.6, 150, Instruments.Brass,
        melody: "G4 C5 E5 G5:3 E5:2 F5:2 A5 G5:2 B5 C6:7",
        chords: "r:3 G3+C4+E4:5 A3+C4+F4:4 B3+D4+G4 C4+E4+G4:7",
        bass: "r:3 C3:5 F2:4 G2 C2:7");

    public static Clip Lose() => Band(2.2, 120, Instruments.Flute,
        melody: "G5:2 Eb5 D5 B4 C5:6",
        chords: "Ab3+C4+Eb4:4 G3+D4+F4 G3+C4+Eb4:6",
        bass: "Ab2:4 G2 C2:6");

    public static Clip RankUp() => Band(2.4, 170, Instruments.Chip,
        melody: "D4 G4 B4 D5 E4 A4 C#5 E5 F#5:2 E5:1 F#5 A5:2 D6:9",
        chords: "G3+B3+D4:4 A3+C#4+E4 A3+D4+F#4:15",
        bass: "G2:4 A2 D2:6 D3:9");

    public static Clip Jingle() => Band(4, 132, Instruments.Chip,
        melody: "A4:2 C5:1 F5:3 A5:2 G5 F5:1 D5:3 F5:2 | E5:2 G5 C5:1 D5 E5:2 F5:3 r:1 F5+A5:4 |",
        chords: "r:2 A3+C4+F4 r A3+C4+F4 r Bb3+D4+F4 r Bb3+D4+F4 | r Bb3+C4+E4 r Bb3+C4+E4 A3+C4+F4:4 A3+D4+F4 |",
        bass: "F2:4 A2 Bb2 B2 | C3 C2 F2 F2 |");

    /// <summary>
    /// The whoosh enters at 0.95 s, just as the 1.3 s flare starts its 0.35 s fade-out. Thump and
    /// band both start at 1.7 s to land as one hit, and the 1.5 s band fills the clip to its end.
    /// </summary>
    public static Clip Intro() => Clip.Silence(3.2)
        .Add(Motoring.Flare(), gain: 0.75)
        .Add(Motoring.Whoosh().Normalised(), 0.95)
        .Add(Noise.Thump(60, 0.12), 1.7, 0.5)
        .Add(Band(1.5, 150, Instruments.Bell, "G5 B5 D6 E6:8", "G3+E4+B4+D5:11", "C2:11").Normalised(), 1.7, 0.9);

    /// <summary>
    /// The three lines should add up to the same length, or the parts end apart. A note without a
    /// number keeps the last length, so each line of Win comes to 23 quarter beats: 2.3 s at 150
    /// beats a minute, which leaves 0.3 s to ring. The bass joins after the echo and so stays dry.
    /// </summary>
    private static Clip Band(double seconds, double beatsPerMinute, Instrument lead, string melody, string chords, string bass) =>
        Signals.Tune(seconds, lead, beatsPerMinute, melody)
            .Add(Signals.Tune(seconds, Instruments.Brass, beatsPerMinute, chords), gain: 0.7)
            .Echoed(0.17, 0.25)
            .Add(Signals.Tune(seconds, Instruments.Bass, beatsPerMinute, bass), gain: 0.55);
}
