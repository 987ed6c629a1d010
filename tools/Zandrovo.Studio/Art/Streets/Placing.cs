using Zandrovo.Studio.Interiors;

namespace Zandrovo.Studio.Streets;

/// <summary>Adds large pictures so that they all land in the right place when drawn at the middle of the screen.</summary>
internal static class Placing
{
    public static Sheet AddLayer(this Sheet sheet, string name, Picture layer) =>
        sheet.AddTrimmed(name, layer, 320 + Waterfront.Overhang, 180 + Waterfront.Overhang);

    /// <summary>A copy with a car in the hero's spot, for previews.</summary>
    public static Picture WithCar(this Picture backdrop, int ground) => backdrop.Copy().Stand(Cars.Showroom.Car("vantor"), 320, ground - 1);
}
