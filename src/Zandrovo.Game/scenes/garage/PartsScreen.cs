/*
 * Builds the shop screen around one PartClicked, which receives the drawer, the dialog, the
 * preview and the counter. Build constructs the screen and opens the kind handed over by the
 * garage, or the first kind. From then on a tab calls Open, which sets the highlight and the note
 * and lets PartClicked list the catalogue. Taps on the preview and on Take It both ask PartClicked
 * about the previewed part, and To the Garage hands its kind back.
 */
using Scripts.Garage;
using Scripts.Parts_Scripts;

namespace Zandrovo.Game;

/// <summary>The Speed Shop: the tabs, the list of one kind, and the chosen part in the niche behind the counter.</summary>
internal sealed class PartsScreen
{
    private readonly Scene scene;
    private readonly Canvas hud;
    private readonly Drawer shelf;
    private readonly KindTabs tabs;
    private readonly PartClicked shop;

    private PartsScreen(Scene scene)
    {
        this.scene = scene;
        scene.MainCamera();
        scene.Backdrop("places/parts/Backdrop");
        hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Garage);
        hud.Title("Parts");
        AddCabinet();

        // The drawer spans 144 to 872, which leaves 12 units before the counter at 884.
        shelf = new Drawer(hud, "Shelf", 144, 728, PartWidgets.EntrySize);
        // With the pivot at the bottom, a change of height moves the upper edge and leaves the
        // lower one by the tabs.
        shelf.Frame.PivotAt(Anchor.Bottom);
        tabs = new KindTabs(hud, Open);
        var counter = hud.Panel().Named("Counter").At(884, 412, 380, 176);
        // Preview and NextStep run while shop is still null, so their handlers are lambdas that
        // read the field on a click. A method group such as shop.AskAboutPreview would be bound at
        // once and throw.
        shop = scene.Add(new PartClicked
        {
            scrollableItem_Button = PartWidgets.Entry,
            itemScrollable_Canvas = shelf.Frame,
            itemScrollable_ViewPort = shelf.Entries,
            scrollableTitle_Text = shelf.Title,
            dialougeBox = scene.PartDialog(),
            Button = Preview(),
            price = PriceTag(counter),
            counter = NextStep(counter),
            takenSound = scene.Sound("purchase"),
        });
    }

    public static void Build(Scene scene) => new PartsScreen(scene).Open(KindTabs.TakeHandedOver() ?? PartGuide.All[0]);

    private static Label PriceTag(Image counter)
    {
        // The caption is set against the right and ends at 182, and the amount starts at 194, so
        // the two read as one line.
        counter.Text("List price", alignment: Anchor.Right).At(24, 50, 158, 24).Tinted(Theme.Silver);
        return counter.Text("", alignment: Anchor.Left).At(194, 50, 160, 24).Tinted(Theme.Silver);
    }

    private void Open(PartGuide kind)
    {
        tabs.Highlight(kind);
        shelf.Note.Text = kind.note;
        shop.OnPartButtonClicked(kind.Catalogue);
    }

    private void AddCabinet() => scene.Add(new Door
    {
        doorButton = hud.TapArea("Cabinet").At(1148, 124, 104, 112),
        speed = 2.5f,
        doorClosingWaitTime = 2,
        leftDoor = scene.Prop("places/parts/Door Left").AtPixel(574, 90).Owner,
        rightDoor = scene.Prop("places/parts/Door Right").AtPixel(626, 90).Owner,
    });

    /// <summary>Reaches from the niche down to the name on the counter.</summary>
    private Button Preview()
    {
        // Ends at 260 + 198 = 458, which is 46 units into the counter that starts at 412. The
        // counter is made earlier, so the preview lies over it.
        var preview = hud.TapArea("Preview").At(930, 260, 280, 198).Does(() => shop.AskAboutPreview());
        preview.Group("BigSpawnPosition").Add(new Image()).With(new DropOntoStand { standHeight = 78 });
        preview.Text("", TextStyle.Bold).Dock(Anchor.Bottom, 272, 28, 4, 2).Tinted(Theme.Amber);
        return preview;
    }

    private ShopCounter NextStep(Image counter)
    {
        // The two groups use the same places for remark and button, as they are alternatives for
        // ShopCounter to choose between.
        var (offer, owned) = (counter.Group("Offer"), counter.Group("Owned"));
        Label Remark(SceneObject step, string text) => step.Text(text).At(16, 78, 348, 24).Tinted(Theme.Green);
        Button Action(SceneObject step, string caption, string icon) =>
            step.Button(caption, icon, ButtonStyle.Primary).Dock(Anchor.Bottom, 280, Theme.ButtonHeight, 0, 18);

        Remark(offer, "On the house: you pay nothing.");
        Action(offer, "Take It", "Gift").Does(() => shop.AskAboutPreview());
        // The part is read at the click, so the garage opens on the kind of the part held at that
        // moment.
        Action(owned, "To the Garage", "Wrench").Does(() => KindTabs.GoTo(SceneList.Garage, PartGuide.Of(shop.parts1!)));
        return counter.Owner.Add(new ShopCounter { offer = offer, owned = owned, ownedText = Remark(owned, "") });
    }
}
