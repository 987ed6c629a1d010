/*
 * Draws four brake discs for the parts list and saves them as one sheet. Disc colours a 15 by 15
 * picture pixel by pixel from its distance and angle to the centre; the designs differ in tones,
 * calliper length and a test that says where the rotor is cut.
 */
using static Zandrovo.Studio.Parts.Finish;

namespace Zandrovo.Studio.Parts;

/// <summary>Brake discs. The rotors are dull, so that the spokes in front of them stand out.</summary>
public sealed class Discs : IRecipe
{
    private static readonly Pixel[] Ceramic = [.. Copper.Select(tone => tone.Mix(Carbon[1], 0.55))];

    public void Bake(Oven oven) => oven.Save("parts/discs", new Sheet()
        .Add("Iron Anchor", Disc(Iron, Alloy, Crimson, 0.6, (_, _) => false))
        .Add("Pepper Pot", Disc(Iron, Alloy, Gold, 0.7, (x, y) => x * x + y * y is 29))
        .Add("Cold Snap", Disc(Iron, Blue, Aqua, 0.85, (x, y) => x * x + y * y > 12 && (x == 0 || y == 0 || x * x == y * y)))
        .Add("Ember Ceramic", Disc(Ceramic, Gold, Lime, 1, (x, y) => (x * 2 + y) % 5 == 0)));

    private static Picture Disc(Pixel[] rotor, Pixel[] bell, Pixel[] calliper, double halfArc, Func<int, int, bool> isCut) =>
        new Picture(15, 15).Shade((column, row, _) =>
        {
            var (x, y) = (column - 7, row - 7);
            var (ring, angle) = ((int)Math.Round(double.Hypot(x, y)), Math.Atan2(y, x));
            // The calliper is centred on -2.6 radians, the upper left as y grows downwards. The
            // remainder wraps the difference across the seam at pi: an angle of 3.1 gives 5.7,
            // which becomes about 0.58 and still counts as near.
            var fromCalliper = Math.Abs(Math.IEEERemainder(angle + 2.6, Math.Tau));
            // Order matters: the calliper is tested before the rotor's edge and face, so it covers
            // rings 4 to 7 within its arc.
            return ring switch
            {
                > 7 => Pixel.Clear,
                > 3 when fromCalliper < halfArc => calliper[ring == 4 ? 1 : ring == 6 && fromCalliper < halfArc * 0.6 ? 3 : 2],
                7 => rotor[1],
                > 3 => isCut(x, y) ? Palette.Ink : rotor.Tone(1.4 + Math.Sin(angle * 2 + 3) * 0.6),
                3 => rotor[0],
                0 => Palette.Ink,
                _ => bell[x * x + y * y == 2 ? 3 : 1],
            };
        });
}
