/*
 * Bakes the sprites of each car model and a JSON table that places parts on them. Body and kit are
 * drawn once per model and then painted in each finish, since their metal holds only tones.
 * Sprites and table both count from the car's middle and the road, so a change to that origin must
 * reach both.
 */
namespace Zandrovo.Studio.Cars;

/// <summary>One sheet for each model, and the table of where parts go on it.</summary>
public sealed class CarSheets : IRecipe
{
    public void Bake(Oven oven)
    {
        foreach (var model in CarModel.All)
            oven.Save($"cars/{model.Id}", SheetOf(model));
        oven.Save("art/cars/bodies.json", $"{{\n{string.Join(",\n", CarModel.All.Select(Measurements))}\n}}\n");
    }

    private static Sheet SheetOf(CarModel model)
    {
        var (sheet, body, kit) = (new Sheet(), model.Body(), model.Kit.Pieces());
        void Add(string name, Picture picture) => sheet.AddTrimmed(name, picture, Coachwork.OriginX, Coachwork.GroundY);

        foreach (var (paint, finish) in Paints.For(model))
        {
            Add($"{paint} Body", body.Painted(finish));
            foreach (var (name, drawing) in kit)
                Add($"{paint} {name}", drawing.Painted(finish));
        }
        foreach (var (name, print) in Wraps.For(model, body))
            Add(name, body.Wrapped(print));
        // The lamps are known only because drawing the body collected its ruby lenses.
        Add("Brake Light", BrakeLight(model, body.BrakeLamps));
        Add("Shadow", Shadow(model));
        Add(model.Name, Showroom.OnWheels(model, body.Painted(model.FactoryPaint)));
        return sheet;
    }

    /// <summary>
    /// Later fills replace earlier ones instead of blending, so the glow goes from the widest,
    /// faintest ring to the lens itself.
    /// </summary>
    private static Picture BrakeLight(CarModel model, Shape lens) => model.Piece(light => light
        .Fill(lens.Grown().Grown().Grown().Grown(), Palette.Red.Faded(0.14))
        .Fill(lens.Grown().Grown(), Palette.Red.Faded(0.35))
        .Fill(lens.Grown(), Palette.Red.Faded(0.8))
        .Fill(lens, Finish.Ruby[8])
        .Fill(lens.Edge(0, -1), Finish.Ruby[6])).Bare();

    private static Picture Shadow(CarModel model)
    {
        var (shadow, left) = (Coachwork.Canvas(), Coachwork.OriginX - model.Length / 2);
        var veil = Palette.Ink.Faded(0.28);
        // Each ellipse starts 6 pixels further in and is 12 narrower, which keeps them centred. A
        // length of 100 gives widths of 116, 104 and 92.
        for (var step = 0; step < 3; step++)
            shadow.Ellipse(left - 8 + step * 6, Coachwork.GroundY - 5 + step, model.Length + 16 - step * 12, 9 - step * 2, veil);
        return shadow;
    }

    private static string Measurements(CarModel model)
    {
        var (middle, mounts, sticker) = (model.Length / 2, model.Mounts, model.Mounts.Sticker);
        // The painted body is measured so that its ink outline counts. Its position on the canvas
        // is already relative to the middle, so only OriginX is taken off.
        var extent = model.Body().Painted(model.FactoryPaint).Extent();
        var tail = extent.X - Coachwork.OriginX;
        // The added half points to the centre of the axle's pixel: axle 20 on a length of 100
        // gives 20.5 - 50 = -29.5.
        string Wheel(int axle) => $"[{axle + 0.5 - middle}, {CarModel.AxleHeight + 0.5}]";
        string Point((int X, int Y) at) => $"[{at.X - middle}, {at.Y}]";

        return $$"""
              "{{model.Id}}": {
                "leftWheel": {{Wheel(model.RearAxle)}},
                "rightWheel": {{Wheel(model.FrontAxle)}},
                "spoilerMount": {{Point(mounts.Wing)}},
                "intakeMount": {{Point(mounts.Scoop)}},
                "horizontalExhaust": {{Point(mounts.Pipe)}},
                "verticalExhaust": {{Point(mounts.Stack)}},
                "stickerArea": [{{sticker.Left - middle}}, {{sticker.Bottom}}, {{sticker.Right - middle}}, {{sticker.Top}}],
                "bounds": [{{tail}}, 0, {{tail + extent.Width}}, {{Coachwork.GroundY - extent.Y}}]
              }
            """;
    }
}
