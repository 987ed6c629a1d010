/*
 * Draws a standing figure from four colours and a few optional extras set through the init
 * properties. Draw asks Legs, Arms and Torso for separate pictures of equal size, stamps them from
 * back to front, then adds the ponytail, face and cap. Shading is done part by part before
 * stamping, whereas the outline is added once at the end, around the joined figure.
 */
using static Zandrovo.Studio.Interiors.Materials;
using static Zandrovo.Studio.Palette;

namespace Zandrovo.Studio.Interiors;

/// <summary>Someone who works here: 62 pixels tall, facing the player, with the left of the picture's arm free to gesture.</summary>
internal sealed record Person(Pixel Skin, Pixel Hair, Pixel Top, Pixel Trousers)
{
    /// <summary>
    /// Thirteen columns by fourteen rows, stamped at (14, 2), so the neck ends at row 15, just
    /// above the torso. The letters are matched to colours in Draw; a new letter needs a pair
    /// there.
    /// </summary>
    private const string Face = """
        ...hhhhhhh...
        ..hHHHHhhhh..
        .hHHhhhhhhhh.
        .hhhhhhhsshh.
        .hhsssssssdh.
        .hshhssshhdh.
        .ssssssssdds.
        .sskwssskwds.
        .ssssdsssdds.
        ..sssssssdd..
        ..ssmwwwmdd..
        ...ssmmmdd...
        ....ssddd....
        .....ddd.....
        """;

    /// <summary>Where the gesturing hand is; the shoulder is at (14, 19).</summary>
    public (int X, int Y) Hand { get; init; } = (10, 37);

    public Pixel? Tie { get; init; }

    public Pixel? Cap { get; init; }

    public bool Dungarees { get; init; }

    public bool Ponytail { get; init; }

    public Picture Draw()
    {
        var figure = Layer().Stamp(Legs(), 0, 0).Stamp(Arms(), 0, 0).Stamp(Torso(), 0, 0);
        if (Ponytail)
            figure.Stamp(Layer().Stroke(4, Hair, (26, 6), (29, 8), (29, 15)).Modelled(), 0, 0);
        figure.Stamp(Brush.Typed(Face, ('h', Hair), ('H', Hair.Lit()), ('s', Skin), ('d', Skin.Mix(Brick, 0.35)), ('k', Ink),
            ('w', White), ('m', Skin.Mix(Brick, 0.75))), 14, 2);
        if (Cap is { } cap)
            figure.Block(17, 1, 8, 2, cap).Box(15, 3, 11, 3, cap).Box(11, 6, 15, 1, cap.Shaded()).Box(18, 3, 3, 2, Paper);
        return figure.Inked();
    }

    /// <summary>
    /// A new picture on each call, since the parts are painted in place. The shared size lets them
    /// be stamped at (0, 0) and still line up.
    /// </summary>
    private static Picture Layer() => new(40, 62);

    private Picture Legs() => Layer()
        .Polygon(Trousers, (15, 35), (26, 35), (26, 58), (22, 58), (21, 42), (20, 42), (18, 58), (14, 58)).Modelled()
        .Block(11, 59, 8, 3, Wood.Dark()).Block(22, 59, 7, 3, Wood.Dark());

    /// <summary>
    /// Shoulder and elbow are fixed, so changing Hand swings only the forearm: (8, 13) folds it
    /// upwards from (11, 28).
    /// </summary>
    private Picture Arms() => Layer()
        .Stroke(4, Top, (14, 19), (11, 28), Hand).Stroke(4, Top, (27, 19), (33, 27), (28, 33)).Modelled()
        .Disc(Hand.X - 1, Hand.Y, 2, Skin).Disc(28, 34, 2, Skin);

    private Picture Torso()
    {
        var torso = Layer().Polygon(Top, (17, 16), (24, 16), (27, 18), (26, 37), (15, 37), (14, 18)).Modelled();
        if (Tie is { } tie)
        {
            torso.Polygon(White, (18, 16), (23, 16), (21, 27), (20, 27)).Box(20, 17, 2, 10, tie).Line(20, 28, 20, 37, Top.Dark())
                .Line(17, 17, 19, 26, Top.Shaded()).Line(24, 17, 22, 26, Top.Shaded()).Box(24, 22, 2, 1, tie);
        }
        // Comes after the tie, so when both are set the bib covers the tie from row 23 down.
        if (Dungarees)
        {
            torso.Box(16, 17, 2, 6, Trousers).Box(23, 17, 2, 6, Trousers).Block(16, 23, 10, 8, Trousers).Box(15, 30, 12, 8, Trousers)
                .Box(25, 30, 2, 8, Trousers.Shaded()).Box(19, 26, 4, 3, Trousers.Shaded()).Dot(17, 23, Amber).Dot(23, 23, Amber);
        }
        return torso;
    }
}
