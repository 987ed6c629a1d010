using Scripts.Garage;

namespace Zandrovo.Game;

/// <summary>The tab of every kind of part, in two rows along the bottom of the parts screen and the garage.</summary>
internal sealed class KindTabs
{
    public const float Top = 596;

    /// <summary>The kind that the screen being loaded is to open with.</summary>
    private static PartGuide? handedOver;

    private readonly Dictionary<PartGuide, Button> tabs = [];

    public KindTabs(ISceneNode hud, Action<PartGuide> open)
    {
        var grid = hud.Grid(132, 54, 6).At(Theme.Margin, Top, 1248, 114);
        foreach (var kind in PartGuide.All)
        {
            var tab = tabs[kind] = grid.BlankButton($"{kind.tab} Tab", ButtonStyle.Tile).Does(() => open(kind));
            tab.Picture(kind.icon).Dock(Anchor.Left, new Vector2(10, -2));
            tab.Text(kind.tab, alignment: Anchor.Left).Inset(44, 2, 4, 4);
        }
    }

    /// <summary>Goes to the other screen, which opens on the same kind.</summary>
    public static void GoTo(int sceneIndex, PartGuide? kind)
    {
        handedOver = kind;
        Stage.Current.Scenes.Load(sceneIndex);
    }

    public static PartGuide? TakeHandedOver() => Interlocked.Exchange(ref handedOver, null);

    public void Highlight(PartGuide? chosen)
    {
        foreach (var (kind, tab) in tabs)
            tab.Faces = Theme.Faces(kind == chosen ? ButtonStyle.Gold : ButtonStyle.Tile);
    }
}
