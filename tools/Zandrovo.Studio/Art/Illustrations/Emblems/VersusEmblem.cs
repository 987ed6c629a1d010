/*
 * Draws the 64 x 48 picture that RivalPortraits saves as "Versus": flames at the back, then the
 * two letters, then ink, and sparkles last so they escape the inking.
 */
using static Zandrovo.Studio.Illustrations.Paints;
using static Zandrovo.Studio.Illustrations.Shape;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Illustrations;

/// <summary>The burning letters between two racers.</summary>
internal static class VersusEmblem
{
    public static Picture Draw() => new Picture(64, 48).Stamp(Props.Fire(64, 48), 0, 0)
        .Logo(Lettering.Words("V", 21, 16, 24, 6, 0.15), Snow, Denim[1], 2)
        .Logo(Lettering.Words("S", 41, 18, 24, 6, 0.15), Snow, Denim[1], 2)
        .Inked().Sparkle(11, 5, 1).Sparkle(58, 6, 1);
}
