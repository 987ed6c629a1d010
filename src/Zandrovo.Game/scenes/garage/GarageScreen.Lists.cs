/*
 * Fills the garage's drawers and decides which one is on show. A tab leads to Open, which closes
 * what is open and then shows owned parts, parts to look at, or spoilers, depending on how the
 * kind is fitted. Taps on the car arrive by another way: CarBodyClicked raises Listed, and
 * ShowTappedList shows its drawer. Both ways go through CloseLists, because the three left drawers
 * share one place, and both record the kind in listedKind, which the Equip and Get Parts buttons
 * read later.
 */
using Scripts.Car_Scripts;
using Scripts.Garage;
using Scripts.InputSystem;

namespace Zandrovo.Game;

// Three lists take turns on the left of the lift; the installed parts are on its right.
internal sealed partial class GarageScreen
{
    private const float DrawerWidth = 384;

    private readonly DialougeBox dialog;
    private readonly SceneObject blur;
    private readonly KindTabs tabs;
    private readonly Drawer ownedDrawer;
    private readonly Drawer shelfDrawer;
    private readonly Drawer tappedDrawer;
    private readonly GarageButtons owned;
    private readonly GarageTabbar shelf;
    private readonly CarBodyClicked tapper;
    private readonly SceneObject equip;
    private readonly SceneObject sideChoice;

    /// <summary>
    /// Null while no left list is open. It is set after CloseLists, which clears it.
    /// </summary>
    private PartGuide? listedKind;

    /// <summary>
    /// Two buttons of 172 and a gap of 8 fill the footer exactly: 384 - 2 * 16 = 352.
    /// </summary>
    private static Button FooterButton(StackLayout footer, string caption, string icon, ButtonStyle style = ButtonStyle.Plain) =>
        footer.Button(caption, icon, style).Sized(172, Theme.ButtonHeight);

    /// <summary>
    /// Laid out for a cell 338 wide: the text ends at 284, and the remove button takes 286 to 330.
    /// </summary>
    private static InstalledPartUI InstalledRow(SceneObject list)
    {
        var row = list.Panel("Card");
        return row.Owner.Add(new InstalledPartUI
        {
            installedPartImage = row.Group("Picture").At(6, 4, 108, 68).Add(new Image()),
            placeText = row.Text("", TextStyle.Small, Anchor.Left).At(120, 6, 160, 16).Tinted(Theme.Cyan),
            installedPartText = row.Text("", alignment: Anchor.Left).At(120, 22, 164, 48),
            removeButton = row.IconButton("Remove", "Minus", ButtonStyle.Danger).Dock(Anchor.Right, 44, 44, 8),
        });
    }

    private void Open(PartGuide kind)
    {
        CloseLists();
        if (kind.fitting == Fitting.OnTheBody)
            OpenSpoilers();
        else
            OpenOwned(kind);
        // This comes after the list is opened because CloseLists, which ShowTappedList calls as
        // well, clears both the highlight and listedKind.
        tabs.Highlight(listedKind = kind);
        display.IsEditingSticker = kind.Catalogue is Stickers;
    }

    /// <summary>The list that two taps, on the body and then on its spoiler, lead to.</summary>
    private void OpenSpoilers()
    {
        tapper.OnBodyPartClicked();
        tapper.OnSpoilerButtonClicked();
        // Written after the two clicks, since ShowTappedList sets a note of its own that would
        // otherwise replace this one.
        tappedDrawer.Note.Text = "Pick a spoiler. Clicking the car's body leads here too.";
    }

    private void OpenOwned(PartGuide kind)
    {
        var (parts, drawer) = (kind.Catalogue, kind.fitting == Fitting.FromItsList ? ownedDrawer : shelfDrawer);
        (drawer.Title.Text, drawer.Note.Text) = (parts.name, kind.note);
        // Wheels need a further row, for the choice of side, so their list starts lower. The
        // drawers are reused between kinds, so the room is worked out again at each opening.
        drawer.MakeRoom(forButtons: true, forChoice: parts is Wheel);
        sideChoice.SetActive(parts is Wheel);
        drawer.Frame.SetActive(true);
        if (drawer == ownedDrawer)
            owned.OnPartButtonClicked(parts);
        else
            shelf.OnPartButtonClicked(parts);
    }

    /// <summary>
    /// Besides hiding the lists, this resets the tab, the wheel marker and sticker editing, so a
    /// caller must set those afterwards. It uses fields that the constructor assigns late, display
    /// last of all, and so must not run during construction.
    /// </summary>
    private void CloseLists()
    {
        foreach (var shown in (SceneObject[])[ownedDrawer.Frame, shelfDrawer.Frame, tappedDrawer.Frame, blur, equip, sideChoice])
            shown.SetActive(false);
        tabs.Highlight(listedKind = null);
        marker.PointAt(null);
        display.IsEditingSticker = false;
    }

    /// <summary>
    /// The three left drawers lie on the same spot, so closing one through its button clears the
    /// whole left side.
    /// </summary>
    private Drawer LeftDrawer(string name, Vector2 cell)
    {
        var drawer = new Drawer(hud, name, Theme.Margin, DrawerWidth, cell);
        drawer.CloseButton(CloseLists);
        drawer.MakeRoom(forButtons: true);
        return drawer;
    }

    /// <summary>
    /// Call this once for each drawer: a second call would lay another row over the first.
    /// </summary>
    private StackLayout Footer(Drawer drawer)
    {
        var footer = drawer.ButtonRow();
        FooterButton(footer, "Get Parts", "Store").Does(GoShopping);
        return footer;
    }

    private GarageButtons OwnedList() => scene.Add(new GarageButtons
    {
        scrollableItem_Button = PartWidgets.Entry,
        itemScrollable_Canvas = ownedDrawer.Frame,
        itemScrollable_ViewPort = ownedDrawer.Entries,
        dialougeBox = dialog,
        spawnCar = lift,
    });

    /// <summary>Equipping empties the list, so the button opens it again.</summary>
    private SceneObject EquipButton() => FooterButton(Footer(ownedDrawer), "Equip", "Wrench", ButtonStyle.Go).Hidden()
        .Does(owned.Eqippart).Does(() => Open(listedKind!)).Owner;

    /// <summary>
    /// The handlers are bound to owned at once, so OwnedList must have run before. The row starts
    /// hidden, and OpenOwned shows it for wheels.
    /// </summary>
    private SceneObject SideChoice()
    {
        var row = ownedDrawer.ChoiceRow().Hidden();
        return row.With(new WheelSideDisplay
        {
            choice = owned,
            leftButton = FooterButton(row, "Left", "Left").Does(owned.leftwheel),
            rightButton = FooterButton(row, "Right", "Right").Does(owned.RightWheel),
            list = ownedDrawer.Window.Add(new FadeGroup()),
            note = ownedDrawer.Note,
            marker = marker,
        }).Owner;
    }

    /// <summary>For the kinds that no list can fit: it shows them and leads to the body kit.</summary>
    private GarageTabbar ShelfList()
    {
        FooterButton(Footer(shelfDrawer), "Body Kit", "Car", ButtonStyle.Go).Does(() => tapper.OnBodyPartClicked());
        return scene.Add(new GarageTabbar
        {
            scrollableItem_Button = PartWidgets.ShelfEntry,
            itemScrollable_ViewPort = shelfDrawer.Entries,
        });
    }

    private CarBodyClicked TapToEquip()
    {
        // The row that Footer returns is not needed, as this drawer gets no button besides Get
        // Parts.
        Footer(tappedDrawer);
        var handler = scene.Add(new CarBodyClicked
        {
            inputController = scene.Add(new StickerInputController()),
            itemScrollable_Canvas = tappedDrawer.Frame,
            scrollableItem_Button = PartWidgets.Entry,
            itemScrollable_ViewPort = tappedDrawer.Entries,
            scrollableTitle_Text = tappedDrawer.Title,
            dialougeBox = dialog,
            spawnCar = lift,
            bodyPartsPreviewImages = Catalogues.Current.BodyKit,
            blurObject = blur,
            Equip = equip,
        });
        handler.Listed += ShowTappedList;
        return handler;
    }

    /// <summary>
    /// A value of true or false names the tapped wheel's side, and null means that the list is not
    /// for a wheel; the marker and the note both follow it. CloseLists comes first because it would
    /// hide the drawer and clear the kind again.
    /// </summary>
    private void ShowTappedList(Parts parts, bool? isLeftWheel)
    {
        CloseLists();
        listedKind = PartGuide.Of(parts);
        tappedDrawer.Frame.SetActive(true);
        marker.PointAt(isLeftWheel);
        tappedDrawer.Note.Text = isLeftWheel switch
        {
            true => "Left side:\npick the rear wheel.",
            false => "Right side:\npick the front wheel.",
            null => "Every car comes with its own kit. Add-on spoilers are in the shop.",
        };
    }

    private void AddInstalledParts(Button opener)
    {
        // Mirrors the left drawers: the same width, held one margin from the right edge of the
        // screen.
        var left = Screen.UnitsWide - Theme.Margin - DrawerWidth;
        var drawer = new Drawer(hud, "Installed Parts", left, DrawerWidth, new Vector2(338, 76), hasNote: false);
        // Hides this drawer alone, so a list open on the left stays.
        drawer.CloseButton(() => drawer.Frame.SetActive(false));
        scene.Add(new InstalledParts
        {
            spawnCar = lift,
            installedPartContent = drawer.Entries,
            installedPartUI = new Template(InstalledRow),
            partsArray = [.. PartGuide.All.Select(kind => kind.Catalogue)],
            customizeButton = opener,
            installedPartPanel = drawer.Frame,
        });
    }
}
