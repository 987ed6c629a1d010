/*
 * Merges the typed icon sets, derives more icons by turning and mirroring, and saves them all as
 * one sheet.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>The 14 x 14 icons that stand beside captions.</summary>
public sealed class InterfaceIcons : IRecipe
{
    public void Bake(Oven oven)
    {
        // Throws if two sets share a name.
        var icons = ControlIcons.All.Concat(ToolIcons.All).Concat(GameIcons.All).Concat(PartIcons.All).ToDictionary();
        icons["Left"] = icons["Right"].Mirrored();
        icons["Down"] = icons["Right"].Transposed();
        // Built from Down, which must therefore be made first.
        icons["Up"] = icons["Down"].UpsideDown();
        icons["Previous"] = icons["Next"].Mirrored();
        icons["Rewind"] = icons["Forward"].Mirrored();
        icons["Coin"] = Trinkets.CoinFrames.First();
        icons["No Adverts"] = StruckOut(icons["Advert"]);

        var sheet = new Sheet();
        foreach (var (name, icon) in icons)
            sheet.Add(name, icon);
        oven.Save("icons", sheet);
    }

    private static Picture StruckOut(Picture icon)
    {
        // Three neighbouring diagonals make a thick bar, outlined like the icon so that both line
        // up at the corner.
        var bar = new Picture(12, 12).Line(0, 11, 11, 0, Palette.Red).Line(0, 10, 10, 0, Palette.Red).Line(1, 11, 11, 1, Palette.Red);
        return icon.Copy().Stamp(bar.Inked(), 0, 0);
    }
}
