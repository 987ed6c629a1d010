/*
 * Writes the effect sounds as WAV files under audio/effects, each with its own name and peak
 * level. Signals, Fanfares, Machinery and Motoring build the clips; Bake only cleans, levels and
 * saves them. One-shots pass through Once, which treats their edges and hands on to Save, while
 * loops go to Save directly.
 */
namespace Zandrovo.Studio.Sound;

/// <summary>Every effect and its peak level. They stay soft, since several play at once over an engine and the music.</summary>
internal sealed class EffectSounds : IRecipe
{
    public void Bake(Oven oven)
    {
        void Save(string name, double peak, Clip clip) => oven.Save($"audio/effects/{name}.wav", AudioFile.Wav(clip.Normalised(peak)));
        // The filter and the fades come before Save sets the peak, so the level holds for the
        // finished sound. The fade-out is an eighth of the clip: 0.05 s for one of 0.4 s.
        void Once(string name, double peak, Clip clip) => Save(name, peak, clip.HighPass(40).Faded(0.0005, clip.Seconds / 8));

        Once("click", 0.2, Signals.Click());
        Once("denied", 0.24, Signals.Denied());
        Once("coin", 0.26, Signals.Coin());
        Once("purchase", 0.34, Signals.Purchase());
        Once("right", 0.3, Signals.Right());
        Once("wrong", 0.25, Signals.Wrong());
        Once("countdown", 0.3, Signals.Countdown());
        Once("chime", 0.3, Signals.Chime());

        Once("win", 0.42, Fanfares.Win());
        Once("lose", 0.32, Fanfares.Lose());
        Once("rank-up", 0.42, Fanfares.RankUp());
        Once("jingle", 0.4, Fanfares.Jingle());
        Once("intro", 0.44, Fanfares.Intro());

        Once("key", 0.15, Machinery.Key());
        Once("camera", 0.32, Machinery.Camera());
        Once("roller", 0.3, Machinery.Roller());
        Once("wrench", 0.34, Machinery.Wrench());
        // The two loops skip Once, because its fades would be heard as a dip at every repeat.
        Save("pump", 0.18, Machinery.PumpLoop());
        Save("wash", 0.2, Machinery.WashLoop());

        Once("dyno", 0.34, Motoring.Dyno());
        Once("ignition", 0.34, Motoring.Ignition());
        Once("shift", 0.34, Motoring.Shift());
        Once("shift-perfect", 0.42, Motoring.PerfectShift());
        Once("shift-poor", 0.36, Motoring.PoorShift());
        Once("nitro", 0.42, Motoring.Nitro());
        Once("whoosh", 0.36, Motoring.Whoosh());
    }
}
