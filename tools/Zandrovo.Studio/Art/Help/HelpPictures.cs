/*
 * Composes the Help pictures from sprites that are already baked and saves them as the "help"
 * sheet. Bake first creates the Collage that the other methods draw with, then calls one method
 * per picture. Most of these cut a 380 by 150 view from a place or a track, then lay cars,
 * sprites, keys and words over it, back to front. Drawing changes the picture passed in, so a
 * call's result may be ignored.
 */
using static Zandrovo.Studio.Help.Collage;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Help;

/// <summary>The pictures of the welcome and of Help.</summary>
internal sealed class HelpPictures : IRecipe
{
    /// <summary>
    /// Set at the start of Bake; the picture methods that use it fail if called earlier.
    /// </summary>
    private Collage art = null!;

    /// <summary>
    /// The views are cut from oven.Baked, so the sprites they name must exist before Bake runs.
    /// </summary>
    public bool BakesLast => true;

    public void Bake(Oven oven)
    {
        art = new Collage(oven.Baked);
        // Dealership() is called twice on purpose: the car is drawn into its background, and a
        // shared one would show it in both pictures.
        var sheet = new Sheet()
            .Add("Dealership", Dealership()).Add("First Car", art.Car(Dealership(), "pico", "Factory", Width / 2))
            .Add("Parking", art.Place("parking", 320, 170)).Add("Garage", art.Place("garage", 320, 200))
            .Add("Forecourt", Forecourt()).Add("Refuel", Refuel()).Add("Washing", Washing())
            .Add("Road", View(art.Track("race"))).Add("Town", View(art.Track("race"), 360, 204))
            .Add("Start", Start()).Add("Keys", Keys()).Add("Shift", Shift()).Add("Nitro", Nitro())
            .Add("Duel", Duel()).Add("Finish", Finish())
            .Add("Boggey", Boggey()).Add("Newcomer", Newcomer()).Add("Wheel", Wheel());
        foreach (var key in (string[])["Enter", "Shift", "Up", "Down", "Left", "Right"])
            sheet.Add($"Key {key}", art.Key(key));
        oven.Save("help", sheet);
    }

    private static Picture Dimmed(Picture view) => view.Shade((_, _, own) => own.Mix(Night, 0.8));

    /// <summary>A steering wheel for the topics to sit on.</summary>
    private static Picture Wheel() => new Picture(171, 171).Shade((x, y, _) =>
    {
        var (across, down) = (x - 85, y - 85);
        var isLit = across - down > 20;
        // Arms run from the rim inwards and the first match wins, so the thin ink rings must
        // precede the wide bands. At distance 50 only the four spokes, within 9 pixels of an axis,
        // are solid.
        return double.Hypot(across, down) switch
        {
            > 84.5 => Pixel.Clear,
            > 83.5 or (> 68.5 and <= 69.5) or (> 43.5 and <= 44.5) => Ink,
            > 81.5 => isLit ? Silver : Steel,
            > 75.5 and <= 76.5 when (x + y) % 4 < 2 => Pink,
            > 69.5 => isLit ? Steel : Slate,
            > 44.5 => Math.Min(Math.Abs(across), Math.Abs(down)) < 9 ? Steel : Pixel.Clear,
            > 42.5 => Cyan,
            _ => Ink.Mix(Night, 0.4),
        };
    });

    /// <summary>
    /// Backdrop row 232 lands on Ground, row 132, because the cut starts at row 100.
    /// </summary>
    private Picture Dealership() => art.Place("dealership", 320, 232);

    private Picture Forecourt() => art.Place("forecourt", 320, 266);

    private Picture Refuel() => art.Put(art.Car(Forecourt(), "breeze", "Lagoon", Width / 2), "places/forecourt/Hose 0", Width / 2, Ground);

    private Picture Washing()
    {
        var view = art.Car(art.Place("wash-bay", 320, 256), "gravel", "Chili Red", Width / 2);
        art.Put(art.Put(view, "places/wash-bay/Pink Brush 0", 118, 34), "places/wash-bay/Blue Brush 0", 262, 34);
        // The height offset is (bubble * 23) % 40, which scatters the bubbles without chance: rows
        // 66, 89, 72, 95 and so on.
        for (var bubble = 0; bubble < 12; bubble++)
            art.Put(view, $"places/wash-bay/Bubble {bubble % 3}", 136 + bubble * 10, 66 + bubble * 23 % 40);
        return view;
    }

    private Picture Start()
    {
        // The line goes on the full screen before the cut, so its column 330 becomes 200 in the
        // view. Later positions count from the view's own corner.
        var view = View(art.Put(art.Track("race"), "places/race/Start Line", 330, 180));
        art.Car(view, "pico", "Factory", 126);
        art.Put(view, "dashboard/Lights Go", Width / 2, 26);
        return Legend(view, "Enter", "Start", 290, 92);
    }

    private Picture Keys()
    {
        var view = Dimmed(View(art.Track("race", isFast: true)));
        // Arrow keys are 23 by 22 pixels, so these steps of 25 and 24 leave gaps of two.
        view.Stamp(art.Key("Up"), 179, 52).Stamp(art.Key("Left"), 154, 76).Stamp(art.Key("Down"), 179, 76).Stamp(art.Key("Right"), 204, 76);
        art.Write(view, "Shift up", 190, 34, Cyan);
        art.Write(view, "Shift down", 190, 102, Cyan);
        art.Write(view, "Brake", 128, 79, Red);
        return art.Write(view, "Gas (hold)", 266, 79, Green);
    }

    private Picture Shift()
    {
        var view = Dimmed(View(art.Track("race", isFast: true)));
        // The speeds are the strip's lowest, the middle of the green band (6400 to 6700) and the
        // limiter.
        var shifts = new[] { (70, 4600, "Too early", Silver), (190, 6550, "Perfect!", Green), (310, 7000, "Too late", Red) };
        foreach (var (x, rpm, verdict, colour) in shifts)
            art.Write(view.Stamp(art.RevCounter(rpm), x - 45, 20), verdict, x, 3, colour);
        return view.Stamp(art.ShiftStrip(6550), 36, 123).Stamp(art.Key("Up"), 322, 121);
    }

    private Picture Nitro()
    {
        var view = View(art.Track("race", isFast: true));
        // The pipe covers the flame's root, and the car, drawn last, covers the pipe's.
        art.Put(art.Put(view, "parts/flames/Blue 1", 86, Ground - 16), "parts/pipes/Twin Growl", 94, Ground - 16);
        return Legend(art.Car(view, "vantor", "Chili Red", 170), "Shift", "Nitro", 310, 92);
    }

    /// <summary>
    /// The car on row 106 is further away, so it is drawn before the one on row 140.
    /// </summary>
    private Picture Duel() =>
        art.Car(art.Car(View(art.Track("race", isFast: true), ground: 266), "brawler", "Cobalt", 116, 106), "kitsa", "Sunburst", 264, 140);

    private Picture Finish()
    {
        var screen = art.Track("race");
        foreach (var piece in (string[])["Crowd 0", "Finish Gantry", "Finish Line"])
            art.Put(screen, $"places/race/{piece}", 350, 180);
        return art.Car(View(screen, ground: 246), "pico", "Factory", 230, 138);
    }

    private Picture Boggey() =>
        art.Put(art.Car(View(art.Track("rival"), ground: 244), "zenith", "Midnight", 120), "rivals/Boss", 300, Height - 64);

    private Picture Newcomer() => art.Put(art.Place("name", 200, 270), "guide/Standing 0", 262, 140);

    /// <summary>
    /// A key is 22 rows high, so an offset of 23 leaves one row above the word.
    /// </summary>
    private Picture Legend(Picture view, string key, string action, int x, int top) =>
        art.Write(view.Stamp(art.Key(key), x - art.Key(key).Width / 2, top), action, x, top + 23, White);
}
