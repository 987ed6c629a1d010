namespace Zandrovo.Game;

/// <summary>What every screen has in the same place.</summary>
public static class Chrome
{
    private const float TopMargin = 8;
    private const float BackButtonWidth = 124;

    extension(ISceneNode hud)
    {
        /// <summary>In the top left corner; Esc presses it too.</summary>
        public Button BackButton(Action goBack) =>
            hud.Button("Back", "Back").At(Theme.Margin, TopMargin, BackButtonWidth, Theme.ButtonHeight).AsWayBack().Does(goBack);

        public Button BackButton(int toScene) => hud.BackButton(() => Stage.Current.Scenes.Load(toScene));

        /// <summary>The screen's name, on a plate at the top.</summary>
        public Label Title(string text, float width = 320) =>
            hud.Panel("Glass").Dock(Anchor.Top, width, Theme.ButtonHeight, 0, TopMargin)
                .Text(text, TextStyle.Bold).Inset(8).Tinted(Theme.Amber);

        /// <summary>The balance, always current, in the top right corner.</summary>
        public Image CoinCounter()
        {
            var plate = hud.Panel("Glass").Named("Coins").Dock(Anchor.TopRight, 184, Theme.ButtonHeight, Theme.Margin, TopMargin);
            plate.Picture("theme/Coin 0").Dock(Anchor.Left, new Vector2(12, 0)).With(new Flipbook { Frames = Assets.Frames("theme/Coin") });
            plate.Text("", TextStyle.Bold, Anchor.Right).Inset(44, 4, 14, 4).Tinted(Theme.Amber).With(new BalanceLabel());
            return plate;
        }
    }

    /// <summary>
    /// A short message near the top, or under the title of a panel that it would cover there, hidden at first, that takes no
    /// clicks. Its label's parent is the object to show.
    /// </summary>
    public static Label Toast(this ISceneNode parent, string name, string text, string icon = "Info", float width = 448)
    {
        var canvas = parent.Canvas(name, CanvasOrder.Toast).Hidden();
        var plate = canvas.Panel().Dock(Anchor.Top, width, 80, 0, 72);
        plate.BlocksPointer = false;
        plate.Picture(Assets.Icon(icon)).Dock(Anchor.Left, new Vector2(20, 0));
        var label = canvas.Text(text).Dock(Anchor.Top, width - 80, 56, 20, 84);
        canvas.Owner.Add(new ClearOfTitles(plate.Owner, label.Owner));
        return label;
    }
}
