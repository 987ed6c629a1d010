namespace Zandrovo.Game;

internal static class NoCarNotice
{
    /// <summary>What a place shows in place of its controls when there is no car to work on.</summary>
    public static void AddTo(Canvas hud, string title, string advice, string wayBack, int toScene)
    {
        var panel = hud.Panel().Dock(Anchor.Center, 560, 264);
        panel.Picture("icons-large/Parking").Dock(Anchor.Top, new Vector2(0, 24));
        panel.Text(title, TextStyle.Bold).Dock(Anchor.Top, 512, 28, 0, 88).Tinted(Theme.Amber);
        panel.Text(advice).Dock(Anchor.Top, 512, 48, 0, 124);
        panel.Button(wayBack, "Back", ButtonStyle.Primary).Dock(Anchor.Bottom, new Vector2(0, 24))
            .Does(() => Stage.Current.Scenes.Load(toScene));
    }
}
