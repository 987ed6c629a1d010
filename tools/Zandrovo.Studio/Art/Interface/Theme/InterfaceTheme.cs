/*
 * Collects surfaces, buttons, animation frames and single pictures in one Sheet and has the oven
 * save it as "theme". Each button style adds four entries: its bare name, and that name followed
 * by Hover, Pressed or Disabled. The last pictures are added inside the argument of Save, so the
 * sheet is complete before Save runs.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>The one sheet that dresses every screen's controls.</summary>
public sealed class InterfaceTheme : IRecipe
{
    public void Bake(Oven oven)
    {
        var sheet = new Sheet();
        // Sliced entries carry a border width, as their edges must keep their size while the
        // middle stretches.
        foreach (var (name, picture, border) in Surfaces.All)
            sheet.AddSliced(name, picture, border);

        foreach (var style in ButtonStyle.All)
        {
            sheet.AddSliced(style.Name, style.Normal(), ButtonStyle.Border)
                .AddSliced($"{style.Name} Hover", style.Hover(), ButtonStyle.Border)
                .AddSliced($"{style.Name} Pressed", style.Pressed(), ButtonStyle.Border)
                .AddSliced($"{style.Name} Disabled", style.Disabled(), ButtonStyle.Border);
        }

        AddFrames(sheet, "Coin", Trinkets.CoinFrames);
        AddFrames(sheet, "Sparkle", Glitter.Sparkles);
        AddFrames(sheet, "Confetti", Glitter.Confetti);
        oven.Save("theme", sheet
            .Add("Pointer Hand", Trinkets.PointerHand())
            .Add("Spinner", Glitter.Spinner())
            .Add("Rays", Glitter.Rays())
            .Add("Glow", Glitter.Glow())
            .Add("Star", Glitter.Star())
            .Add("Star Big", Trinkets.GoldStar())
            .Add("Checker", Trinkets.Checker())
            .Add("Disc", Trinkets.Record())
            .Add("App Icon", Trinkets.AppIcon()));
    }

    /// <summary>
    /// Numbers the frames from 0 in their drawn order, so the four sparkles become Sparkle 0 to
    /// Sparkle 3.
    /// </summary>
    private static void AddFrames(Sheet sheet, string name, IEnumerable<Picture> frames)
    {
        foreach (var (index, frame) in frames.Index())
            sheet.Add($"{name} {index}", frame);
    }
}
