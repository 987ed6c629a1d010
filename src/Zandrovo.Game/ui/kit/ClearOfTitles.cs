namespace Zandrovo.Game;

/// <summary>
/// Keeps a toast off the title of whatever panel it shows over: where it would cover a title bar, it sits just under it, and
/// it goes back to its place when that panel closes.
/// </summary>
public sealed class ClearOfTitles(SceneObject plate, SceneObject text) : Component
{
    private const float Gap = 8;

    private readonly Vector2 plateHome = plate.Position, textHome = text.Position;
    private readonly List<TitleBar> titles = [];

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private static bool Overlap(Bounds one, Bounds other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    private void Place()
    {
        plate.Position = plateHome;
        var home = plate.Rect!.ScreenArea;

        // From the highest title down, so that one lower down is cleared too. The screen's y runs upwards.
        Scenes.Collect(titles);
        titles.Sort((one, other) => other.Owner.Rect!.ScreenArea.Max.Y.CompareTo(one.Owner.Rect!.ScreenArea.Max.Y));
        var drop = 0f;
        foreach (var title in titles)
        {
            var bar = title.Owner.Rect!.ScreenArea;
            if (title.IsInView && Overlap(home with { Min = home.Min - new Vector2(0, drop), Max = home.Max - new Vector2(0, drop) }, bar))
                drop = home.Max.Y - bar.Min.Y + Gap;
        }
        (plate.Position, text.Position) = (plateHome - new Vector2(0, drop), textHome - new Vector2(0, drop));
    }
}
