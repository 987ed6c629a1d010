/*
 * Lays out what belongs to a single bay: the gate and car spot in the world, and the button, signs
 * and pointer on the floor canvas. Both kinds start from CornerOf, which works in backdrop pixels;
 * scenery is placed with AtPixel, while Over converts to canvas units. ParkingScreen calls
 * BayScenery, BayButton and BayPointer over the same Bays sequence, so one index means the same
 * bay in the three resulting arrays. A change to the bay positions belongs in CornerOf and
 * BaySize, which keeps scenery and signs together.
 */
using Scripts.Parking_Scripts;

namespace Zandrovo.Game;

internal sealed partial class ParkingScreen
{
    /// <summary>
    /// In backdrop pixels. The left bays span 8 to 198 and the right ones 442 to 632, which mirrors
    /// them around x 320, where the selected car and the shutter stand.
    /// </summary>
    private static readonly Vector2 BaySize = new(190, 79);

    /// <summary>
    /// There is one bay for each entry of the player's parkingSlots, so the length of that array
    /// sets how many stations, buttons and pointers are made.
    /// </summary>
    private static IEnumerable<int> Bays => Enumerable.Range(0, DataManager.Live.ParkingData.parkingSlots.Length);

    /// <summary>The top left corner, in pixels of the backdrop.</summary>
    private static Vector2 CornerOf(int bay) => new(Station.IsOnTheRight(bay) ? 442 : 8, 36 + BaySize.Y * (bay % Station.BaysPerSide));

    /// <summary>
    /// Position and size must be scaled alike, or the button would drift off the bay painted on the
    /// backdrop.
    /// </summary>
    private static T Over<T>(int bay, T node) where T : ISceneNode
    {
        var (corner, size) = (CornerOf(bay) * Screen.UnitsPerPixel, BaySize * Screen.UnitsPerPixel);
        return node.At(corner.X, corner.Y, size.X, size.Y);
    }

    private static Image Sign(ISceneNode parent, string text, string icon, Color colour, float width)
    {
        var plate = parent.Panel("Glass").Sized(width, 44);
        plate.Picture(Assets.Icon(icon)).Dock(Anchor.Left, new Vector2(12, 0));
        plate.Text(text, TextStyle.Bold).Inset(40, 4, 8, 4).Tinted(colour);
        return plate;
    }

    private static Image KerbTag(ISceneNode parent, string text, Color colour)
    {
        var tag = parent.Box(colour).Dock(Anchor.Bottom, 144, 14);
        tag.Text(text, TextStyle.Small).Tinted(Theme.Ink).EdgeColor = Color.Clear;
        return tag;
    }

    private static SceneObject SelectedMark(Button bay)
    {
        var mark = bay.Panel("Highlight").Tinted(Theme.Amber);
        KerbTag(mark, "SELECTED", Theme.Amber);
        return mark.Owner;
    }

    private Station BayScenery(int bay)
    {
        // The middle of the bay's top edge. For a left bay in the first row that is (103, 36), so
        // the gate goes to y 79 and the car to y 107, within a bay that ends at 115.
        var middle = CornerOf(bay) + new Vector2(BaySize.X / 2, 0);
        var spot = scene.AddObject("Parked Car").AtPixel(middle.X, middle.Y + 71);
        // A negative x scale mirrors the car, so the two rows face opposite ways.
        spot.Scale = new Vector2(Station.IsOnTheRight(bay) ? -1 : 1, 1);
        return scene.Add(new Station
        {
            lock_Object = scene.Prop("places/parking/Gate").AtPixel(middle.X, middle.Y + 43).Owner,
            carDisplay_Parent = spot,
            namePosition = new Vector2(0, 61) / Screen.PixelsPerWorldUnit,
        });
    }

    /// <summary>
    /// The object's name counts from 1, but stationIndex counts from 0 and must match the bay's
    /// place in the arrays. The four signs share one button, and BaySigns receives each of them
    /// separately.
    /// </summary>
    private Button BayButton(int bay)
    {
        var button = Over(bay, floor.TapArea($"Bay {bay + 1}"));
        var price = Sign(button, $"{ParkingStations.PARKING_SLOT_COST}", "Coin", Theme.Amber, 92);
        return button.With(new BaySigns
        {
            stationIndex = bay,
            forSale = price.Dock(Anchor.Top, new Vector2(0, 20)).Owner,
            vacant = Sign(button, "Park a car", "Plus", Theme.White, 204).Owner,
            parked = KerbTag(button, "CLICK TO SELECT", Theme.Silver).Owner,
            selected = SelectedMark(button),
        });
    }

    private SceneObject BayPointer(int bay)
    {
        var pointer = Over(bay, floor.Group("Pointer"));
        var hand = pointer.Picture("theme/Pointer Hand").Dock(Anchor.Center, new Vector2(76, 34)).Owner;
        // Taken once, after docking, because the bob sets the position from here and does not add
        // to the last one. The hand is 6 units off at a quarter of the cycle, 6 the other way at
        // three quarters and back at rest at both ends, so the loop has no jump.
        var rest = hand.Position;
        pointer.Add(new Animator())
            .Define("Bob", 0.8f, t => hand.Position = rest + new Vector2(0, 6 * float.SinPi(2 * t)), loops: true)
            .Play("Bob");
        return pointer;
    }
}
