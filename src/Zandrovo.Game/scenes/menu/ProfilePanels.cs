/*
 * Builds the profile card on the HUD and, on a canvas of its own, the drawer with the profile, the
 * picker and the career panel. Two animators move the drawer and the career panel, and both
 * controllers, Sidebar and ExtendedSidebar, hold the same two. The controllers play them by state
 * name, so the names given to Slider have to match. Each panel must be in its place before its
 * Slider is made, because that place is taken as its home.
 */
using Scripts.Menu;

namespace Zandrovo.Game;

/// <summary>The profile card in the menu's corner, and the drawer that it opens.</summary>
internal static class ProfilePanels
{
    private const float DrawerWidth = 440;
    private const float CareerWidth = 424;
    private const float SlideSeconds = 0.25f;
    private const int Segments = 18;

    public static void AddTo(Scene scene, Canvas hud)
    {
        var canvas = scene.Canvas("Profile Drawer", CanvasOrder.Drawer).Hidden().With(new Prompt { Rank = PromptRank.Asked });
        var shade = canvas.Box(Theme.Ink, blocksPointer: true);
        var drawer = canvas.Group("Drawer").At(Theme.Margin, 8, DrawerWidth, 572);
        // Added before the frame and so drawn behind it, which lets the career panel slide out
        // from under the profile.
        var career = drawer.Panel().Named("Career").At(DrawerWidth + 8, 0, CareerWidth, 284).With(new FadeGroup());
        var frame = drawer.Panel();
        // Both fill the same space inside the frame, so only one should be visible at a time; the
        // picker starts hidden.
        var (profile, picker) = (frame.Group("Profile").Inset(24), frame.Group("Picker").Inset(24).Hidden());

        // The drawer and the career panel beside it span 872 units with their gap, so moving 904
        // to the left takes both away with 32 to spare for the margin. Mind the names: the drawer
        // arrives on SlideOut, but the career panel arrives on SlideIn.
        var drawerAnimator = Slider(scene, drawer, -(DrawerWidth + CareerWidth + 40), Sidebar.SlideOut, Sidebar.SlideIn, shown =>
        {
            // The canvas is on only while some of the drawer shows, so at the end of the way out
            // the shade stops blocking the pointer to the menu.
            canvas.Owner.SetActive(shown > 0);
            shade.ChangeAlpha(0.6f * shown);
        });
        var careerAnimator = Slider(
            scene, career.Owner, -CareerWidth, Sidebar.SlideIn, Sidebar.SlideOut, shown => career.Owner.Get<FadeGroup>()!.Opacity = shown);

        var card = hud.BlankButton("Profile", ButtonStyle.Tile).At(Theme.Margin, 8, 392, 140);
        var sidebar = scene.Add(Card(card, shade.Owner, careerAnimator, drawerAnimator));
        // The drawer's own Close button calls this handler too, so it has to serve for both
        // opening and closing.
        card.Does(sidebar.OnSidebarClicked);

        // The same animators go by other names here: sidebarAnimator is what Sidebar calls
        // profileViewAnimator.
        var extended = scene.Add(new ExtendedSidebar
        {
            pickerButton = new Template(grid => PictureButton(grid, "Choice")),
            avatar_Button = Captioned(PictureButton(profile, "Avatar").At(56, 56, 104, 104), "Change avatar"),
            flag_Button = Captioned(PictureButton(profile, "Flag").At(232, 56, 104, 104), "Change flag"),
            name_InputField = Field(profile, "Name", "Name (4 letters or more, then Enter)", top: 208, isEditable: true),
            country_InputField = Field(profile, "Country", "Country", top: 292, isEditable: false),
            carName_InputField = Field(profile, "Car", "Car", top: 376, isEditable: false),
            badge_Text = career.Text("", TextStyle.Bold).At(24, 76, CareerWidth - 48, 28).Tinted(Theme.Amber),
            progressBackground = SegmentedBar(career.Panel("Inset").At(24, 116, CareerWidth - 48, 36)),
            xp_Text = Figure(career, "Star", top: 172),
            noOfRacesWon_Text = Figure(career, "Trophy", top: 216),
            selectionViewport_Parent = picker,
            selectionViewport_Content = picker.Grid(92, 112, spacing: 8).Inset(0, 52, 0, 0).Owner,
            playerProfile_Panel = profile,
            sidebarButton = card,
            extendedSidebarAnimator = drawerAnimator,
            sidebarAnimator = careerAnimator,
        });

        career.Panel("Header").At(8, 8, CareerWidth - 16, Theme.ButtonHeight).Text("Career", TextStyle.Bold);
        Heading(profile, "Profile").Does(sidebar.OnSidebarClicked);
        Heading(picker, "Pick one").Does(extended.ClosePicker);
        profile.Button("Show or hide career", "Chart").Dock(Anchor.Bottom, DrawerWidth - 48, Theme.ButtonHeight)
            .Does(sidebar.OnSidebarHideButtonClicked);
    }

    private static Sidebar Card(Button card, SceneObject shade, Animator careerAnimator, Animator drawerAnimator)
    {
        return new Sidebar
        {
            playerName_Text = card.Text("", TextStyle.Bold, Anchor.Left).At(104, 10, 280, 28),
            avatar_Image = card.Picture("avatars/Dario").At(12, 12),
            flag_Image = card.Picture("flags/Japan").At(104, 38),
            countryName_Text = card.Text("", alignment: Anchor.Left).At(160, 42, 220, 24).Tinted(Theme.Silver),
            carName_Text = Entry("Car", 104, 72, 116),
            fuel_Text = Entry("Fuel", 256, 72, 80),
            noOfRacesPlayed_Text = Entry("Flag", 104, 102, 116),
            coin_Text = Entry("Coin", 256, 102, 92).With(new BalanceLabel()),
            blackBackground = shade,
            profileViewAnimator = careerAnimator,
            extendedSidebarAnimator = drawerAnimator,
        };

        // Puts the icon at the given place and its label 34 to the right, showing a dash until a
        // value is set.
        Label Entry(string icon, float left, float top, float width)
        {
            card.Picture(Assets.Icon(icon)).At(left, top);
            return card.Text("-", alignment: Anchor.Left).At(left + 34, top + 2, width, 24);
        }
    }

    /// <summary>An animator whose two states bring a panel in from a distance to the left, and take it away again.</summary>
    private static Animator Slider(Scene scene, SceneObject panel, float distance, string arrives, string leaves, Action<float> alsoPose)
    {
        // Taken once, and each pose is measured from it, so repeated or interrupted slides do not
        // add up to a drift.
        var home = panel.Position;
        // The animator sits in the scene and not on the panel, because the drawer's pose switches
        // its own canvas off and on. An animator under that canvas would go off with it.
        return scene.Add(new Animator()).Define(arrives, SlideSeconds, t => Pose(Ease.Out(t)))
            .Define(leaves, SlideSeconds, t => Pose(1 - Ease.Out(t)));

        // shown runs from 0, away, to 1, at home. With the career panel's distance of -424, 0 puts
        // it 424 to the left, 0.5 puts it 212 to the left, and 1 puts it home.
        void Pose(float shown)
        {
            panel.Position = home + new Vector2(distance * (1 - shown), 0);
            alsoPose(shown);
        }
    }

    private static Button Heading(SceneObject page, string title)
    {
        // The page is inset by 24, so moving up by 16 leaves the header 8 from the frame's top,
        // and its width leaves 8 at each side.
        var header = page.Panel("Header").Dock(Anchor.Top, DrawerWidth - 16, Theme.ButtonHeight, 0, -16);
        header.Text(title, TextStyle.Bold);
        // Hands back the Close button and not the header, so that the caller can say what closing
        // does.
        return header.IconButton("Close", "Close").Dock(Anchor.Right, 40, 40, 4).AsWayBack();
    }

    private static Button PictureButton(ISceneNode parent, string name)
    {
        var button = parent.BlankButton(name, ButtonStyle.Plain);
        button.Box(Color.White).Inset(0, 0, 0, 4);
        return button;
    }

    private static Button Captioned(Button button, string caption)
    {
        // Hangs below the button. The avatar and flag buttons have their middles 176 apart, so
        // captions of that width meet without overlapping.
        button.Text(caption).Dock(Anchor.Bottom, 176, 24, 0, -28).Tinted(Theme.Silver);
        return button;
    }

    /// <summary>
    /// A field that cannot be edited stays in place but turns silver and takes no input. Caption
    /// and field start 26 apart, and the callers leave 84 from one field to the next.
    /// </summary>
    private static TextInput Field(SceneObject profile, string name, string caption, float top, bool isEditable)
    {
        profile.Text(caption, alignment: Anchor.Left).At(0, top, DrawerWidth - 48, 24).Tinted(Theme.Silver);
        var field = profile.TextField(name).At(0, top + 26, DrawerWidth - 48, Theme.ButtonHeight);
        (field.Interactable, field.Label.Color) = (isEditable, isEditable ? Theme.White : Theme.Silver);
        return field;
    }

    private static Label Figure(Image career, string icon, float top)
    {
        career.Picture(Assets.Icon(icon)).At(24, top + 2);
        return career.Text("", TextStyle.Bold, Anchor.Left).At(64, top, CareerWidth - 88, 32);
    }

    /// <summary>
    /// Lays a lit row exactly over an unlit one and returns the lit row, whose children can be
    /// hidden to show progress. Segments are 16 wide and 20 apart, so the eighteenth ends at 366 of
    /// the well's 376, leaving 10 at each end.
    /// </summary>
    private static SceneObject SegmentedBar(Image well)
    {
        var (unlit, lit) = (well.Group("Unlit"), well.Group("Lit"));
        for (var segment = 0; segment < Segments; segment++)
        {
            unlit.Box(Theme.Slate).At(10 + segment * 20, 8, 16, 20);
            // Dividing by 17 rather than 18 makes the last segment pure amber; the f keeps the
            // division from being cut down to whole numbers.
            lit.Box(Color.Lerp(Theme.Pink, Theme.Amber, segment / (Segments - 1f))).At(10 + segment * 20, 8, 16, 20);
        }
        // An empty last child, so the lit row has 19 children for 18 segments. Code that counts
        // them has to allow for that.
        lit.Group("End");
        return lit;
    }
}
