/*
 * Builds the tree of pages behind Play, from the first choice of mode down to the wait for a
 * rival. The constructor makes the pages, all under one hidden root, and opens Start. Fill must
 * follow once the menu's controller and the scene changer exist, for until then no page has cards
 * or handlers. It deals each page a row of cards, and Branch adds the ways back and out. Call Fill
 * once only, since each call adds another set of cards and handlers.
 */
using Scripts.Helpers;
using Scripts.Menu;

namespace Zandrovo.Game;

/// <summary>The pages of illustrated cards behind Play. They start empty, and are filled once their controller exists.</summary>
internal sealed class ModeTree
{
    private const float PageWidth = 1128;
    /// <summary>
    /// Leaves 24 units on either side of the row of cards.
    /// </summary>
    private const float CardsWidth = PageWidth - 48;
    private const float CardHeight = 392;
    private const float PictureHeight = 224;
    private const float Gap = 16;

    private readonly Scene scene;

    public ModeTree(Scene scene)
    {
        this.scene = scene;
        // Hidden as a whole, so opening Start below only settles which page is seen first when the
        // root is shown.
        Root = scene.AddObject("Play Menu").Hidden();
        (Start, SinglePlayer, QuickRace) = (Page("Choose Your Race"), Page("Single Player"), Page("Quick Race"));
        (Story, Boggey, Multiplayer) = (Page("Story"), Page("Chapter 1"), Page("Multiplayer"));
        Matchmaking = new Modal(Root, "Matchmaking", 760, CardHeight + 96);
        Start.Open();
    }

    public SceneObject Root { get; }

    public Modal Start { get; }

    public Modal SinglePlayer { get; }

    public Modal QuickRace { get; }

    public Modal Story { get; }

    public Modal Boggey { get; }

    public Modal Multiplayer { get; }

    public Modal Matchmaking { get; }

    public void Fill(CheckForSceneTransition menu, SceneChanger changer)
    {
        // Both Race Now and Drag Race use this bare; the other quick races put a step of their own
        // in front of it.
        void Race() => changer.chnageSceneforplay(SceneList.Race);

        // Start is the top of the tree, so it gets no Back button, and closing it does not close
        // the page itself. It is therefore still open the next time the root is shown.
        Start.CloseButton.Does(menu.PlayModeClose);
        Deal(Start,
            new("Race Now", "Flag", "One rival, one straight road. Shift well to win coins and experience.", Race,
                picture => picture.Road("race", pan: 300).WithPlayersCar(), IsMain: true),
            new("Single Player", "Person", "Free runs, timed runs, betting races and the story.", menu.SingleRacePanelOpen,
                picture => picture.Rays(Color.Hex(0xa44bff)).With("rewards/Trophy")),
            new("Multiplayer", "People", "Get matched with one of the city's street racers.", menu.OnmultiplayerBtnClick,
                picture => picture.Rays(Theme.Cyan).With("rivals/Redline", -112).With("rivals/Duchess", 112).With("rivals/Versus")));

        Branch(SinglePlayer, menu.CloseSingleModePanel, menu,
            new("Quick Race", "Bolt", "Four ways to hit the highway: drag, free run, timed and betting.", menu.QuickModePanelOpen,
                picture => picture.Road("race", pan: 100).WithPlayersCar(), IsMain: true),
            new("Story", "Book", "Boggey rules the docks at night. Somebody should do something about that.", menu.StoryModePanelOpen,
                picture => picture.Road("rival", pan: 160).With("rivals/Boss", -80, 20)));

        // Added delegates run from left to right, so a card such as Free Run makes its own call on
        // the changer or the menu before Race asks for the scene. Swapping the two would load the
        // race first. The cast is needed because two method names cannot be added without a
        // delegate type.
        Branch(QuickRace, menu.QuickModePanelClose, menu,
            new("Drag Race", "Flag", "First across the line takes the coins and the experience.", Race,
                picture => picture.Road("race", pan: -280).With("places/race/Crowd 0", 0, 44), IsMain: true),
            new("Free Run", "Road", "No rival, no finish line. Practise your shifts.", changer.BoolTrue + (Action)Race,
                picture => picture.Road("race", pan: 320, horizon: "Far")),
            new("Timed Run", "Timer", "Be ahead when the clock runs out. Just for the glory.", changer.BoolTimerTrue + (Action)Race,
                picture => picture.Rays(Theme.Cyan).With("ranks/Rank 2")),
            new("Betting Race", "Dice", "Win and get paid, lose and go home. No stake needed.", menu.Betting + (Action)Race,
                picture => picture.Rays(Theme.Green).With("rewards/Coin Pile")));

        // A lone card has to name its type. With a bare new(...) the compiler would take the
        // argument for the Card[] itself and refuse it.
        Branch(Story, menu.StoryModePanelClose, menu,
            new Card("The King of the Docks", "Book", "Chapter 1. Nobody races on Pier 9 without answering to Boggey.",
                menu.BoggeyPanelTrue,
                picture => picture.Road("rival", horizon: "Far").With("rivals/Boss", 0, 20), IsMain: true));

        // Going back is put together here from the pages themselves: Boggey closes, then Story
        // opens.
        Branch(Boggey, Boggey.Close + (Action)Story.Open, menu,
            new Card("Challenge Boggey", "Skull", "Level 1. One race, and no turning back once you have called him out.",
                menu.BoosLevel01Click,
                picture => picture.Road("rival").WithPlayersCar(-320).With("rivals/Boss", 240, 20), IsMain: true));

        Branch(Multiplayer, menu.CloseMultiplayerPanel, menu,
            new Card("Find a Rival", "People", "A drag race at the night docks against a computer-driven street racer.", menu.DragBtnClick,
                picture => picture.Road("rival").WithPlayersCar(-280).With("rivals/Versus"), IsMain: true));

        FillMatchmaking(menu);
    }

    /// <summary>
    /// Makes one button for each card, in the order given, and draws its picture at once. The plate
    /// at the foot is at most 360 wide, so a card that has the page to itself does not get a plate
    /// right across it.
    /// </summary>
    private static void Deal(Modal page, params Card[] cards)
    {
        var row = page.Row(Gap);
        // Shares the width left after the gaps, rounded down to a multiple of 4 so that the row
        // never outgrows CardsWidth. Three cards: (1080 - 32) / 3 is 349.3, which becomes 348.
        // Four cards get 256 each, and a single one the full 1080.
        var width = MathF.Floor((CardsWidth - Gap * (cards.Length - 1)) / cards.Length / 4) * 4;
        foreach (var card in cards)
        {
            var button = row.BlankButton(card.Title, ButtonStyle.Tile).Sized(width, CardHeight);
            // The picture is 20 narrower than the card and 10 from its top, which leaves an even
            // edge of 10 on three sides.
            card.Draw(Framed(button.Does(card.Choose).Group("Picture").Dock(Anchor.Top, width - 20, PictureHeight, 0, 10)));
            // The top inset clears the picture and the bottom one clears the plate, so a long
            // blurb has only the space between them.
            button.Text(card.Blurb).Inset(16, PictureHeight + 12, 16, Theme.ButtonHeight + 20).Tinted(Theme.Silver);

            // The whole card is the button; this only looks like one.
            var plate = button.Panel($"{(card.IsMain ? ButtonStyle.Primary : ButtonStyle.Plain)}")
                .Dock(Anchor.Bottom, Math.Min(width - 20, 360), Theme.ButtonHeight, 0, 16);
            var heading = plate.Row(8).Inset(0, 0, 0, 4);
            heading.Picture(Assets.Icon(card.Icon));
            var title = heading.Text(card.Title, TextStyle.Bold);
            // Sized from its own text with 4 to spare, so that the title stays on one line beside
            // the icon.
            title.Sized(title.UnwrappedWidth + 4, 28);
        }
    }

    /// <summary>
    /// The view is set 2 units inside an ink box, which shows as a thin border. Clipping matters
    /// because Postcard pans scenery far beyond the frame.
    /// </summary>
    private static Postcard Framed(SceneObject area) => new(area.Box(Theme.Ink).Group("View").Inset(2).Clipping());

    private Modal Page(string title) => new(Root, title, PageWidth, CardHeight + 96);

    /// <summary>A page below the first. Back and Esc go up one page; Close leaves the tree, which then starts over.</summary>
    private void Branch(Modal page, Action goBack, CheckForSceneTransition menu, params Card[] cards)
    {
        // The last two steps put the tree back as the constructor left it, with this page shut and
        // Start open. Without them the root would next appear with the page that was left.
        page.CloseButton.Does(menu.PlayModeClose).Does(page.Close).Does(Start.Open);
        page.Frame.Button("Back", "Back").At(12, 12, 124, 40).AsWayBack().Does(goBack);
        Deal(page, cards);
    }

    private void FillMatchmaking(CheckForSceneTransition menu)
    {
        var page = Matchmaking;
        // The Close button and Cancel below share one handler, so both ways out end the wait
        // alike.
        page.CloseButton.Does(menu.DragPanelClose);

        // The rival is not known until it is found, and then it is a driver, not a car: only the player's car waits here.
        Framed(page.Group("Picture").Dock(Anchor.Top, 712, 192)).Road("rival", pan: -200).WithPlayersCar();

        var status = page.Row(12).Dock(Anchor.Top, 712, 48, 0, 204);
        status.Picture("theme/Spinner").With(new RotateObject { rotationSpeed = new Vector3(0, 0, -270) });
        status.Text("Looking for a rival...", TextStyle.Bold).Sized(260, 28).Tinted(Theme.Amber);
        page.ButtonRow().Button("Cancel", "Close").Does(menu.DragPanelClose);

        // The typist stays outside the page, so that a cancelled wait leaves no half-typed tip for the next one.
        var tip = page.Text("").Dock(Anchor.Top, 680, 56, 0, 264).Tinted(Theme.Silver);
        // Hidden at first, so that no tip is typed before the page is seen; each showing of the
        // page then switches it on. As it is not a child of the page, hiding the page does not
        // switch it off.
        var typist = scene.Add(new DisplayTextFromArray { text = tip }).Hidden();
        page.Root.With(new WhenShown(() => typist.Owner.SetActive(true)));
    }

    /// <summary>
    /// Choose runs when the card is pressed, while Draw runs once, as the card is dealt. IsMain
    /// only picks the style of the plate.
    /// </summary>
    private sealed record Card(string Title, string Icon, string Blurb, Action Choose, Action<Postcard> Draw, bool IsMain = false);
}
