/*
 * Builds the career page, with its figures and one tile per rank, and the full-screen celebration
 * of a new rank. Both only lay out labels and images and hand them to the components that fill
 * them in: DataDisplayr and RankDisplay on the page, RankUpNotification for the celebration. A
 * rank is an index from 0 that is used alike for the badges, the names and the thresholds, so all
 * three have to keep the same order and cover the same ranks.
 */
using Scripts.Rank;

namespace Zandrovo.Game;

/// <summary>The career figures with the row of ranks, and the celebration of a new rank.</summary>
internal static class RankPanels
{
    private static IReadOnlyList<Sprite> Badges => Assets.Frames("ranks/Rank");

    public static Modal AddCareer(Scene scene)
    {
        var modal = new Modal(scene, "Ranks", 1216, 600).ClosesItself();
        // Sized for eight figures in two rows of four: 4 x 196 plus three gaps makes 820 of the
        // 824, and two rows with a gap make exactly 276. A ninth would not fit.
        var figures = modal.Grid(196, 132, spacing: 12).At(344, 0, 824, 276);
        var current = modal.Panel("Inset").At(0, 0, 328, 276);
        modal.Root.Add(new DataDisplayr
        {
            totalRacesText = figures.Figure("Flag", "Races"),
            totalWinsText = figures.Figure("Trophy", "Wins"),
            totalXPText = figures.Figure("Star", "XP"),
            xpForNextRankText = figures.Figure("Up", "XP to next rank"),
            totalCarsText = figures.Figure("Car", "Cars owned"),
            totalCarsParkedText = figures.Figure("Key", "Cars parked"),
            totalParkingSlotsText = figures.Figure("Parking", "Parking bays"),
            totalPartsBoughtText = figures.Figure("Wrench", "Parts owned"),
            currentRankText = current.Text("", TextStyle.Bold).Dock(Anchor.Bottom, 312, 28, 0, 20).Tinted(Theme.Amber),
            rankImage = InspectableBadge(current),
            rankSprites = Badges,
        });

        // Ten tiles of 108 with gaps of 8 take 1152 of the 1168; an eleventh would run over.
        var row = modal.Row(8).Dock(Anchor.Bottom, 1168, 200, 0, 8);
        // The tiles are made in the order of RankNames, so a tile's place in rankObjects is its
        // rank.
        modal.Root.Add(new RankDisplay
        {
            outlineWidth = 4,
            rankObjects = [.. RankTable.RankNames.Select((name, rank) => RankTile(row, name, rank))],
        });
        return modal;
    }

    public static void AddCelebration(Scene scene)
    {
        var panel = scene.Canvas("Rank Up", CanvasOrder.Modal).Hidden().With(new Prompt { Rank = PromptRank.RankUp });
        panel.Box(Theme.Ink.WithAlpha(0.88f), blocksPointer: true);
        // Added to the scene and not to the panel, so it is not switched off with the hidden
        // canvas. The initializer runs from top to bottom and thereby sets the drawing order: the
        // rays come before the badge and so lie behind it.
        scene.Add(new RankUpNotification
        {
            rankUpPanel = panel.Owner,
            panelCanvasGroup = panel.Owner.Add(new FadeGroup()),
            backgroundGlow = panel.Picture("theme/Rays").Dock(Anchor.Center, new Vector2(0, -40)).Tinted(Theme.Amber),
            particleSpawnPoint = panel.Group("Burst").Dock(Anchor.Center, 0, 0, 0, -40),
            particleTemplate = new Template(point => point.Confetti()),
            rankIcon = panel.Picture(Badges[0]).Dock(Anchor.Center, new Vector2(0, -40)),
            rankSprites = Badges,
            titleText = panel.Text("", TextStyle.Display).Dock(Anchor.Top, 900, 52, 0, 88).Tinted(Theme.Amber),
            currentRankText = panel.Text("", TextStyle.Display).Dock(Anchor.Center, 900, 104, 0, 120),
            closeButton = panel.Button("Great!", "Check", ButtonStyle.Primary).Dock(Anchor.Bottom, 220, 56, 0, 72).AsWayBack().AsWayOn(),
            rankUpSound = scene.Sound("rank-up"),
        });
    }

    /// <summary>
    /// Returns the badge alone, so that the caller can change its sprite with the rank; the glow,
    /// the hint and the click handling stay in here.
    /// </summary>
    private static Image InspectableBadge(Image well)
    {
        well.Picture("theme/Glow").Dock(Anchor.Center, new Vector2(0, -26)).Tinted(Theme.Pink);
        var badge = well.Picture(Badges[0]).Dock(Anchor.Center, new Vector2(0, -26));
        var hint = well.Text("Click for a closer look", TextStyle.Small).Dock(Anchor.Bottom, 312, 16, 0, 64).Tinted(Theme.Silver);
        // A distance of 0 makes the badge expand where it is instead of travelling.
        var lens = well.Owner.Add(new ExpandOnClick
        {
            objectToExpand = badge.Owner,
            arrowObject = hint.Owner,
            moveDistance = 0,
            moveDuration = 0.1f,
        });
        // The tap area covers the well, so a click beside the badge counts too.
        well.TapArea("Badge").Does(lens.ToggleExpansion);
        return badge;
    }

    /// <summary>
    /// The rank must be a valid index into both the badges and the thresholds, or building the page
    /// fails.
    /// </summary>
    private static RankDisplay.RankObject RankTile(StackLayout row, string name, int rank)
    {
        // The tile itself draws nothing, so that an outline, as its first child, lies behind the card.
        var tile = row.Group(name).Sized(108, 192);
        tile.Panel("Card");
        tile.Picture(Badges[rank]).Dock(Anchor.Top, new Vector2(0, 10));
        tile.Text(name).At(2, 110, 104, 48);
        tile.Text($"{RankTable.RankThresholds[rank]} XP", TextStyle.Small).At(4, 164, 100, 16).Tinted(Theme.Amber);
        // The outer group is handed over, not the card, because the outline has to go in beside
        // the card as a child of the group.
        return new RankDisplay.RankObject(name, tile);
    }
}
