using Scripts.Garage;
using Scripts.Parts_Scripts;

namespace Zandrovo.Game;

/// <summary>The pieces that the parts screen and the garage share.</summary>
internal static class PartWidgets
{
    public static readonly Vector2 EntrySize = new(166, 104);

    /// <summary>An entry that asks its question when tapped.</summary>
    public static Template Entry { get; } = new(list =>
    {
        var button = list.BlankButton("Entry", ButtonStyle.Plain);
        var (entry, companion) = (Face(button, labelHeight: 24), button.Owner.Add(new onclick()));
        return button.Does(entry.Tap).Does(companion.OnClicked).Does(companion.Spawn);
    });

    /// <summary>An entry that is only to be looked at, with two lines of text.</summary>
    public static Template ShelfEntry { get; } = new(list => Face(list.Panel("Card"), labelHeight: 48));

    /// <summary>The shared dialog, with the part's picture beside its text.</summary>
    public static DialougeBox PartDialog(this Scene scene)
    {
        var dialog = scene.Dialog(width: 680, height: 348);
        var body = dialog.description_Text.Owner.Parent!;
        dialog.description_Text.At(168, 0, 464, 132).Alignment = Anchor.Left;
        var stand = body.Panel("Inset").At(0, 2, 144, 128);
        stand.Picture("theme/Glow").Tinted(Theme.Cyan.WithAlpha(0.3f));
        return dialog.With(new PartQuestion
        {
            picture = stand.Group("Part").Add(new Image()),
            prompt = body.Text("").At(0, 142, 632, 48).Tinted(Theme.Amber),
        });
    }

    private static PartEntry Face(ISceneNode cell, float labelHeight) => cell.Owner.Add(new PartEntry
    {
        picture = cell.Group("Picture").Inset(6, 6, 6, labelHeight + 10).Add(new Image()),
        label = cell.Text("").Dock(Anchor.Bottom, EntrySize.X - 6, labelHeight, 0, 8),
        fittedMark = cell.Picture(Assets.Icon("Check")).Dock(Anchor.TopRight, new Vector2(8)).Owner,
    });
}
