/*
 * Holds the engine settings for each car and bakes them into one WAV apiece under audio/engines.
 * Bake renders every loop and scales it to an even loudness. Motoring takes engines from the same
 * table for its effects, so a new voice changes those sounds as well.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>One loop for each car, voiced at mid revs: the game pitches it from half to nearly double.</summary>
internal sealed class EngineSounds : IRecipe
{
    /// <summary>
    /// The target is an RMS level, which follows how loud a steady sound seems better than its peak
    /// does.
    /// </summary>
    private const double Loudness = 0.1;
    private const double LoudestPeak = 0.29;

    /// <summary>
    /// The key is both the file name and the name Motoring looks up. The first number times the
    /// count of cylinders gives the firings in a second: 39 x 3 = 117 for pico.
    /// </summary>
    public static IReadOnlyDictionary<string, Engine> ByCar { get; } = new Dictionary<string, Engine>
    {
        ["pico"] = new(39, [1, 0.8, 0.92], 560, 3000) { Rasp = 0.3 },
        ["hauler"] = new(17, [1, 0.8, 0.95, 0.75], 290, 2400) { Rasp = 0.9, Whistle = 1240 },
        ["mule"] = new(14, [1, 0.5, 0.85, 0.65, 1, 0.4], 250, 1700) { Rasp = 0.35, Limp = 0.2 },
        ["regent"] = new(27, [1, 0.95, 0.98, 0.9, 1, 0.94], 340, 1500) { Rasp = 0.1 },
        ["gravel"] = new(30, [1, 0.95, 0.5, 0.55], 330, 2300) { Rasp = 0.35, Limp = 0.14, Whistle = 2100 },
        ["brawler"] = new(19, [1, 0.45, 1, 0.95, 0.4, 0.9, 0.45, 0.5], 260, 1900) { Rasp = 0.35, Limp = 0.08 },
        ["breeze"] = new(37, [1, 0.82, 0.95, 0.88], 470, 3300) { Rasp = 0.7 },
        ["kitsa"] = new(35, [1, 0.8, 0.97, 0.8, 0.94, 0.8], 640, 3200) { Rasp = 0.3, Limp = 0.03 },
        ["vantor"] = new(26, [1, 0.75, 0.95, 0.7, 1, 0.8, 0.9, 0.75, 1, 0.7, 0.95, 0.8], 600, 2700) { Rasp = 0.15, Limp = 0.04 },
        ["shard"] = new(28, [1, 0.6, 0.9, 0.75, 0.6, 1, 0.55, 0.9, 0.7, 0.65], 690, 3000) { Rasp = 0.25, Limp = 0.12 },
        ["zenith"] = new(52, [1, 0.7, 0.9, 0.65, 1, 0.75, 0.85, 0.7], 860, 3300) { Rasp = 0.2, Limp = 0.05, Whistle = 1872 },
    };

    public void Bake(Oven oven)
    {
        foreach (var (car, engine) in ByCar)
        {
            var loop = engine.Loop();
            // The smaller gain wins, so a spiky loop stays under the peak limit even if it ends up
            // quieter than the rest. With a peak of 1 and an RMS of 0.25 the gains are 0.4 and
            // 0.29; 0.29 is used and the RMS becomes 0.0725.
            oven.Save($"audio/engines/{car}.wav", AudioFile.Wav(loop.Scaled(Math.Min(Loudness / loop.Rms, LoudestPeak / loop.Peak))));
        }
    }
}
