/*
 * Makes the two scrolling car lists of the car park: the chooser for filling a bay and the "My
 * cars" window. CarList prepares the scrolling grid and the note for an empty one, and returns the
 * grid's object as the parent for entries. ChooserEntry and OwnedCard each build one entry and are
 * passed on as builders inside a Template, ChooserEntry by AddStations and OwnedCard by
 * AddOwnedCars.
 */
using Scripts.Parking_Scripts;

namespace Zandrovo.Game;

internal sealed partial class ParkingScreen
{
    /// <summary>Fills a panel with a grid that scrolls, and that leads to the dealership while it is empty.</summary>
    private static SceneObject CarList(Modal modal, Vector2 cellSize, string whenEmpty)
    {
        // The note is a sibling of the grid and not an entry in it, so it doesn't count towards
        // whether the list is empty.
        var entries = modal.ScrollList(new GridLayout { CellSize = cellSize, Spacing = 8 });
        var note = modal.Column(20, Anchor.Center).Hidden();
        note.Picture("prompts/Buy Car");
        note.Text(whenEmpty, TextStyle.Bold).Sized(600, 28);
        note.Button("Dealership", "Key", ButtonStyle.Primary).Sized(240, 56).Does(GoTo(SceneList.Dealership));
        modal.With(new EmptyListNote { entries = entries, note = note.Owner });
        return entries;
    }

    private static Button ChooserEntry(SceneObject list)
    {
        var entry = list.BlankButton("Car", ButtonStyle.Tile);
        // The 46 left at the bottom keeps the picture clear of the name, which reaches 14 + 28 =
        // 42 up from the edge.
        entry.Group("Preview").Inset(8, 10, 8, 46).Add(new Image());
        entry.Text("", TextStyle.Bold, Anchor.Left).Dock(Anchor.BottomLeft, 170, 28, 20, 14);
        entry.Text("Click to park", alignment: Anchor.Right).Dock(Anchor.BottomRight, 150, 24, 56, 16).Tinted(Theme.Amber);
        entry.Picture(Assets.Icon("Parking")).Dock(Anchor.BottomRight, new Vector2(20, 14));
        return entry;
    }

    private static CarDetailsPanel OwnedCard(SceneObject list)
    {
        var card = list.Panel("Card");
        // These offsets fit the 388 by 432 cell set in AddOwnedCars: 8 + 372 + 8 across, and
        // figures from 220 to 424 down, with 8 to spare. Change the sheet's sizes and the cell
        // together.
        var details = CarSheet.Build(card.Owner, left: 8, top: 44, figuresTop: 220);
        details.carname_Text = card.Text("", TextStyle.Bold).Dock(Anchor.Top, CarSheet.Width, 28, 0, 10);
        return details;
    }

    private void AddOwnedCars()
    {
        var modal = new Modal(scene, "My cars", 1248, 600).ClosesItself();
        var count = modal.Frame.Group("Parked Count").At(24, 18, 240, 28);
        // The label beside this icon starts at 38 to leave room for it.
        count.Picture(Assets.Icon("Parking")).At(0, 0);
        scene.Add(new ParkingCarList
        {
            carList_Button = hud.Button("My cars", "List").At(148, 8, 168, Theme.ButtonHeight).Does(modal.Open),
            carDetailsPanel = new Template(OwnedCard),
            carDetailsPanel_Parent = CarList(modal, new Vector2(CarSheet.Width + 16, 432), "You don't own a car yet."),
            numberOfCars_Text = count.Text("Cars: 0", alignment: Anchor.Left).Inset(38, 0, 0, 0),
        });
    }
}
