/*
 * Builds what follows the finish: a win and a loss panel, then a sheet with the race's figures,
 * the player's career and the buttons onwards. AddResult creates the layers from back to front and
 * hands them to a WinLose component, which it returns with both Continue buttons and the loss
 * panel's remark label. Labels that depend on the outcome read WinLose.HasWon through LiveLabel,
 * because the screen is built before the result is known. Remarks turns a set of loss causes into
 * the lines that Advice stores for every combination.
 */
using Scripts.Race;

namespace Zandrovo.Game;

internal sealed partial class RaceScreen
{
    /// <summary>
    /// Rays, confetti and emblem share this offset above the centre, so they stay around one point;
    /// move them together.
    /// </summary>
    private const float EmblemOffset = -90;

    /// <summary>
    /// Built from WinLose's own constants, so a change to the reward shows up here too.
    /// </summary>
    private static readonly string CoinsWon = $"+{WinLose.CoinsForAWin}";
    private static readonly string XpWon = $"+{WinLose.XpForAWin}";

    private const string PoorShifting = "Tap Up just as the revs reach the green band.";
    private const string LongWait = "Your rival got away while you waited. Press START sooner.";
    private const string GasLetGo = "Hold the gas down all the way: Right, or the GAS button.";

    /// <summary>
    /// What a loss is put down to, for every set of causes: each on a line of its own, and the shifting when none was found,
    /// as the driving is then what lost it.
    /// </summary>
    private static readonly string[] Advice = [.. Enumerable.Range(0, 8).Select(causes => string.Join('\n', Remarks((LossCause)causes)))];

    /// <summary>
    /// Advice calls this for 0 to 7, the eight sets that three flags can make, so a set's number is
    /// its index. Set 0 gives just the shifting remark, and set 7 gives three lines in the order
    /// wait, shifting, gas. A fourth flag would need a range of 16 and a taller card in Verdict.
    /// </summary>
    private static IEnumerable<string> Remarks(LossCause causes)
    {
        if (causes.HasFlag(LossCause.Wait))
            yield return LongWait;
        if (causes.HasFlag(LossCause.Shifting) || causes == LossCause.None)
            yield return PoorShifting;
        if (causes.HasFlag(LossCause.Gas))
            yield return GasLetGo;
    }

    private (WinLose Result, Button WinButton, Button LoseButton, Label Advice) AddResult()
    {
        var overlay = scene.Canvas("Result", CanvasOrder.Modal);
        var blur = overlay.Box(Theme.Ink.WithAlpha(0.8f), blocksPointer: true);
        var rays = overlay.Picture("theme/Rays").Dock(Anchor.Center, new Vector2(0, EmblemOffset)).Tinted(Theme.Amber)
            .With(new RotateObject { rotationSpeed = new Vector3(0, 0, -30) });
        var stars = Sparkles(overlay.Group("Stars"));
        var confetti = overlay.Group("Confetti").Dock(Anchor.Center, 0, 0, 0, EmblemOffset).Confetti().Owner;
        var won = Verdict(overlay, "rewards/Trophy", "YOU WIN!", Theme.Green, "Nobody shifts like you.");
        // This remark stands until the caller, who gets the label back, writes another.
        var lost = Verdict(overlay, "rewards/Wreck", "YOU LOSE", Theme.Red, PoorShifting);

        var sheetOfResults = overlay.Panel().Named("Results").Sized(1008, 480).With(Pop());
        var header = sheetOfResults.Panel("Header").Dock(Anchor.Top, 992, 72, 0, 8);
        // Cells of 216 by 116 with gaps of 12 fill the area exactly: 3 * 216 + 2 * 12 = 672 across
        // and 2 * 116 + 12 = 244 down. That makes six places, taken in the order the figures are
        // created: place, coins, XP, time, distance and fuel.
        var figures = sheetOfResults.Grid(216, 116, spacing: 12).At(24, 96, 672, 244);
        AddCareer(sheetOfResults.Panel("Inset").At(708, 96, 276, 244));
        var buttons = sheetOfResults.Row(16).Dock(Anchor.Bottom, 672, 56, 0, 28);
        var home = buttons.Button("Home", "Home").Sized(200, 56).AsWayBack().Does(GoHome);
        // Loads the current scene again by its own build index, which starts a fresh race.
        var next = buttons.Button("Next", "Flag", ButtonStyle.Primary).Sized(200, 56)
            .AsWayOn().Does(() => Stage.Current.Scenes.Load(scene.BuildIndex));
        // Home takes over the primary style while Next can't be pressed, so there is one
        // highlighted way on in either case.
        home.With(new LiveStyle(() => next.Interactable ? ButtonStyle.Plain : ButtonStyle.Primary));

        // Created ahead of WinLose to take the first three cells, but given their contents
        // afterwards, as those read from winLose.
        var (position_Text, coins_Text, xp_Text) =
            (figures.Figure("Trophy", "Place"), figures.Figure("Coin", "Coins"), figures.Figure("Star", "XP"));
        var winLose = scene.Add(new WinLose
        {
            playerInputController = controls,
            raceManager = raceManager,
            totalDistanceToTravel = RaceTuning.Current.totalDistanceToTravel,
            updateUI = scene.Add(new UpdateUI
            {
                time_Text = figures.Figure("Timer", "Time"),
                length_Text = figures.Figure("Road", "Distance"),
            }),
            winLoseUI = sheetOfResults.Owner,
            winLoseText = header.Text("", TextStyle.Display).Tinted(Theme.Amber),
            NextBtn = next,
            blur = blur.Owner,
            sunshineEffect = rays.Owner,
            starEffect = stars,
            confetiParticles = confetti,
            PreWinPanel = won.Panel,
            PreWinText = won.Name,
            PreLosePanel = lost.Panel,
            PreLoseText = lost.Name,
            winSound = Assets.Effect("win"),
            failSound = Assets.Effect("lose"),
        });
        // Comes after the time and distance figures made inside WinLose's initializer, so it lands
        // in the last cell. The panel passed on is the cell around the label, reached through its
        // parent.
        var fuelLeft = figures.Figure("Fuel", "Fuel left, %");
        scene.Add(new FuelDisplay { fuelText = fuelLeft, fuelPanel = fuelLeft.Owner.Parent!.Get<Image>() });
        // Evaluated live, not once. As long as HasWon is false, these three read "2nd", "0" and
        // "0".
        position_Text.With(new LiveLabel(() => winLose.HasWon ? "1st" : "2nd"));
        coins_Text.With(new LiveLabel(() => winLose.HasWon ? CoinsWon : "0"));
        xp_Text.With(new LiveLabel(() => winLose.HasWon ? XpWon : "0"));
        sheetOfResults.Text("").Dock(Anchor.Bottom, 672, 28, 0, 104).Tinted(Theme.Cyan)
            .With(new LiveLabel(() => next.Interactable ? "" : "Your car needs some care before it races again."));
        return (winLose, won.Button, lost.Button, lost.Remark);
    }

    private static void AddCareer(Image card)
    {
        // The garage's figures have no place after a race.
        var unseen = card.Text("").Hidden();
        // The first frame is used as the starting picture, so at least one rank sprite must exist.
        var badges = Assets.Frames("ranks/Rank");
        // The four garage figures share one hidden label, which gives the component something to
        // write to without showing it.
        card.With(new DataDisplayr
        {
            rankImage = card.Picture(badges[0]).Dock(Anchor.Top, new Vector2(0, 8)),
            rankSprites = badges,
            currentRankText = card.Text("", TextStyle.Bold).Dock(Anchor.Top, 260, 28, 0, 106).Tinted(Theme.Amber),
            totalXPText = Line("Total XP", 138),
            xpForNextRankText = Line("To next rank", 162),
            totalRacesText = Line("Races", 186),
            totalWinsText = Line("Wins", 210),
            totalCarsText = unseen,
            totalCarsParkedText = unseen,
            totalParkingSlotsText = unseen,
            totalPartsBoughtText = unseen,
        });

        // The caption spans 20 to 168 and the value 168 to 256, leaving 20 on either side of the
        // 276 card. Rows are 24 high and their tops are 24 apart, so the last one, at 210, ends at
        // 234 of 244.
        Label Line(string caption, float top)
        {
            card.Text(caption, alignment: Anchor.Left).At(20, top, 148, 24).Tinted(Theme.Silver);
            return card.Text("", alignment: Anchor.Right).At(168, top, 88, 24);
        }
    }

    /// <summary>
    /// Makes a new effect on each call, as every panel needs a component of its own.
    /// </summary>
    private static PopupEffect Pop() => new() { duration = 0.25f, curve = Ease.OutBack, targetScale = 1 };

    private static (SceneObject Panel, Label Name, Label Remark, Button Button) Verdict(
        Canvas overlay, string emblem, string headline, Color colour, string remark)
    {
        var panel = overlay.Group(headline).With(Pop());
        panel.Picture(emblem).Dock(Anchor.Center, new Vector2(0, EmblemOffset));
        panel.Text(headline, TextStyle.Display).Dock(Anchor.Center, 600, 52, 0, -212).Tinted(colour);

        // Room for three lines of remarks, which a loss may need.
        var card = panel.Panel().Dock(Anchor.Center, 600, 276, 0, 136);
        var name = card.Text("", TextStyle.Display).Dock(Anchor.Top, 568, 52, 0, 24);
        // The name ends at 76 and this text runs from 84 to 180. The button's top is at 276 - 24 -
        // 56 = 196, so a taller remark would soon run into it.
        var said = card.Text(remark).Dock(Anchor.Top, 568, 96, 0, 84).Tinted(Theme.Silver);
        var onwards = card.Button("Continue", "Right", ButtonStyle.Primary).Dock(Anchor.Bottom, 240, 56, 0, 24);
        // Continue answers both the way on and the way back, since this panel offers no other
        // button.
        return (panel, name, said, onwards.AsWayOn().AsWayBack());
    }

    /// <summary>
    /// At 24 a second, living 0.4 to 0.7 seconds, some 10 to 17 sparkles are in view at a time.
    /// PixelsPerUnit is the inverse of the screen's units per pixel, which sizes the sprites in
    /// canvas units and not world units.
    /// </summary>
    private static SceneObject Sparkles(SceneObject area) => area.AddChild("Sparkles").Add(new ParticleEmitter
    {
        Sprites = Assets.Frames("theme/Sparkle"),
        Animates = true,
        Colors = [Theme.White, Theme.Amber],
        Area = new Vector2(480, 280),
        Rate = 24,
        Lifetime = (0.4f, 0.7f),
        PixelsPerUnit = 1f / Screen.UnitsPerPixel,
    }).Owner;
}
