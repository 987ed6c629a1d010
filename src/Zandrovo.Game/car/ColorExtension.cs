/*
 * Changes only the opacity, by assigning back a copy of the colour.
 */
namespace Zandrovo.Game;

public static class ColorExtension
{
    public static void ChangeAlpha(this Renderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}
