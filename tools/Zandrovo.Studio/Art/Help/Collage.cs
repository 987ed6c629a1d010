using System.Numerics;
using Zandrovo.Studio.Cars;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Help;

/// <summary>Cuts pieces out of the finished art, so that Help shows what the player will really see.</summary>
internal sealed class Collage(ContentLibrary art)
{
    public const int Width = 380;
    public const int Height = 150;

    /// <summary>The row that a car stands on in every view.</summary>
    public const int Ground = 132;

    // The first car's engine speeds.
    private const int StripFrom = 4600;
    private const int BandFrom = 6400;
    private const int BandTo = 6700;
    private const int Limiter = 7000;

    public Picture Piece(string id) => art.Sprite(id).Picture.Cropped(art.Sprite(id).Area);

    /// <summary>Draws a sprite with its pivot on a pixel.</summary>
    public Picture Put(Picture picture, string id, int x, int y) =>
        picture.Stamp(Piece(id), x - (int)art.Sprite(id).Pivot.X, y - (int)art.Sprite(id).Pivot.Y);

    public Picture Car(Picture picture, string model, string paint, int x, int ground = Ground)
    {
        var car = Showroom.Car(model, paint);
        return Put(picture, $"cars/{model}/Shadow", x, ground).Stamp(car, x - car.Width / 2, ground - car.Height);
    }

    /// <summary>The view of a place around the spot where its car stands.</summary>
    public Picture Place(string place, int carX, int ground) => View(Piece($"places/{place}/Backdrop"), carX, ground);

    /// <summary>A whole screen of a track, without the dashboard.</summary>
    public Picture Track(string track, bool isFast = false)
    {
        var (screen, look) = (new Picture(Screen.PixelsWide, Screen.PixelsHigh), isFast ? " Fast" : "");
        foreach (var layer in (string[])["Sky", "Far", "Middle", "Near", $"Pines{look}"])
            Put(screen, $"places/{track}/{layer}", 320, 180);
        foreach (var x in (int[])[160, 480])
            Put(screen, $"places/{track}/Road{look}", x, 180);
        return screen;
    }

    public static Picture View(Picture screen, int carX = 320, int ground = 268) =>
        screen.Cropped(new PixelRect(Math.Clamp(carX - Width / 2, 0, screen.Width - Width), ground - Ground, Width, Height));

    /// <summary>Writes a line in the game's bold letters, centred on a column.</summary>
    public Picture Write(Picture picture, string text, int x, int top, Pixel colour)
    {
        var font = art.Font("bold");
        var line = new Picture(font.Measure(text) + 2, font.Height + 2);
        font.Draw(new Painter(line), text, 1, 1, Matrix3x2.Identity, colour);
        return picture.Stamp(line.Outlined(Ink), x - line.Width / 2, top);
    }

    /// <summary>A key of the keyboard, which shows an arrow or its name.</summary>
    public Picture Key(string name)
    {
        var arrow = new Picture(11, 11).Polygon(Slate, (5, 0), (10, 5), (0, 5)).Box(4, 6, 3, 5, Slate);
        var legend = name switch
        {
            "Up" => arrow,
            "Down" => arrow.Copy().Shade((x, y, _) => arrow[x, 10 - y]),
            "Left" => arrow.Copy().Shade((x, y, _) => arrow[y, x]),
            "Right" => arrow.Copy().Shade((x, y, _) => arrow[y, 10 - x]),
            _ => Signwriter.Large(name.ToUpperInvariant(), Slate),
        };
        var width = legend.Width + 12;
        return new Picture(width, 22).Box(1, 0, width - 2, 22, Ink).Box(0, 1, width, 20, Ink)
            .Box(1, 1, width - 2, 20, Steel).Box(1, 1, width - 2, 17, Silver).Box(3, 2, width - 6, 15, White)
            .Stamp(legend, 6, 9 - legend.Height / 2);
    }

    /// <summary>The strip above the race, filled up to an engine speed within the green band.</summary>
    public Picture ShiftStrip(int rpm)
    {
        const int left = 36, length = 239;
        static int Column(int revs) => left + length * (revs - StripFrom) / (Limiter - StripFrom);

        var band = Column(BandTo) - Column(BandFrom);
        return new Picture(280, 18).Box(0, 0, 280, 18, Slate).Box(1, 1, 278, 16, Ink).Box(left, 4, length, 10, Night)
            .Box(Column(BandFrom) - 1, 2, band + 2, 14, Green).Box(Column(BandFrom), 3, band, 12, Green.Mix(Night, 0.45))
            .Box(left, 6, Column(rpm) - left, 6, Green).Stamp(Signwriter.Small("SHIFT", White), 9, 6);
    }

    /// <summary>The rev counter of the first car, with its green band.</summary>
    public Picture RevCounter(int rpm)
    {
        var dial = Piece("dashboard/Rev Dial").Shade((x, y, own) =>
        {
            var revs = (135 - double.RadiansToDegrees(Math.Atan2(45 - x, 45 - y))) * 33;
            return double.Hypot(x - 45, y - 45) is < 31 or > 40 || revs is < BandFrom or > Limiter ? own : revs <= BandTo ? Green : Red;
        });
        var needle = art.Sprite("dashboard/Needle");
        var placement = Matrix3x2.CreateTranslation(-needle.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rpm / 33f - 135))
            * Matrix3x2.CreateTranslation(45.5f, 45.5f);
        new Painter(dial).Draw(needle, 0, 0, placement, Color.White);
        return Put(dial, "dashboard/Hub", 45, 45);
    }
}
