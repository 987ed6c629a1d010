/*
 * Makes the short interface sounds, most of them a few notes written as text and played by Tune.
 * Tune is also the way in for Fanfares and Motoring, so a change to it is heard in their music
 * too.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>The short answers of the interface: rising for yes, falling for no.</summary>
internal static class Signals
{
    public static Clip Click() => Clip.Silence(0.06).Add(Noise.Thump(760, 0.009)).Add(Noise.Tick(2600, 0.003), gain: 0.3);

    public static Clip Denied() => Tune(0.3, Instruments.Chip, 190, "A3 r F3:1");

    public static Clip Coin() => Tune(0.4, Instruments.Bell, 330, "G5 C6 G6:2");

    public static Clip Purchase() => Clip.Silence(0.85)
        .Add(Noise.Tick(1500, 0.015), gain: 0.9)
        .Add(Noise.Thump(170, 0.025), 0.05)
        .Add(Tune(0.75, Instruments.Bell, 260, "G5 C6 E6+G6:5"), 0.09);

    public static Clip Right() => Tune(0.6, Instruments.Keys, 200, "E5 G5 C6+E5:4").Echoed(0.11, 0.25);

    /// <summary>
    /// Both pairs of notes are a tritone apart, which sounds sour, and the second pair sits three
    /// semitones lower.
    /// </summary>
    public static Clip Wrong() => Tune(0.55, Instruments.Wah, 170, "Eb4+A3:2 C4+F#3:3");

    /// <summary>At sixty beats a minute the beeps fall on the seconds.</summary>
    public static Clip Countdown() => Tune(3.9, Instruments.Chip, 60, "C5:1 r:3 C5:1 r:3 C5:1 r:3 C6:3");

    public static Clip Chime() => Tune(0.5, Instruments.Bell, 300, "G5 C6+E6:2");

    /// <summary>
    /// Lengths count quarter beats: at 60 beats a minute C5:1 r:3 fills one second. The result is
    /// levelled so that callers' gains compare like with like, however many notes sound at once.
    /// </summary>
    public static Clip Tune(double seconds, Instrument instrument, double beatsPerMinute, string notes) =>
        Clip.Silence(seconds).Add(Phrase.Parse(notes).Play(instrument, new Tempo(beatsPerMinute))).Normalised();
}
