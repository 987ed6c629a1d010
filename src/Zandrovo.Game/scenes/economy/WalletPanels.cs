/*
 * Builds the wallet's screens and hands them to one CoinManager. AddTo makes a sheet with three
 * cards, a pop-up, a toast and a trail of coins under one holder, then passes their buttons,
 * labels and roots to the manager and returns it. The manager is filled with references to these
 * widgets, so they are made before it is attached, and the pop-up's close button is wired to it
 * afterwards. Sheet, Showpiece and SpinningCoin are building blocks open to other panels too.
 */
namespace Zandrovo.Game;

/// <summary>The wallet with its panel of free games, its pop-up, its results and its trail of coins.</summary>
internal static class WalletPanels
{
    /// <summary>
    /// Three cards with gaps of 16 take 3 * 272 + 2 * 16 = 848 units, which leaves 48 of the
    /// sheet's 896 for its two sides.
    /// </summary>
    private const float CardWidth = 272;
    private const float CardHeight = 300;

    public static CoinManager AddTo(Scene scene, DataManager data)
    {
        var holder = scene.AddObject("Wallet");
        var games = Sheet(holder, "Rewards");
        // The rule texts take their numbers from CoinManager's constants, so a changed reward or
        // limit shows on the card without an edit here.
        var daily = GameCard(games, 0, "Daily", "Daily Reward", $"{CoinManager.DAILY_COIN_REWARD} coins every day");
        var luckyCoin = GameCard(games, 1, "Lucky Coin", "Lucky Coin", $"{CoinManager.LuckyCoinTriesADay} tosses a day");
        var bumper = GameCard(games, 2, "Lucky Bumper", "Lucky Bumper", $"{CoinManager.LuckyBumperTriesAWeek} long shots a week");
        AddWaysToAdverts(games);

        var popUp = new Modal(holder, "Free coins", 600, 312, PromptRank.Reward);
        popUp.Root.CoinCounter();
        var answers = popUp.ButtonRow();
        // Toast hands back the label, but the manager also needs the panel around it, so
        // successPanel is reached as the parent of the label's owner.
        var result = holder.Toast("Reward result", "", "Gift");
        // The initializer runs to its end before holder.Add is called, so the manager is attached
        // with these references already set.
        var wallet = holder.Add(new CoinManager
        {
            savedData = data.savedData,
            successPanel = result.Owner.Parent!,
            successMessageText = result,
            welcomePanel = holder.AddChild("Outside the menu"),
            coinDisplayText = Purse(games),
            gamesPanel = games.Root,
            dailyFreeButton = daily,
            dailyFreeText = daily.Caption,
            dailyRewardImage = Assets.Sprite("rewards/Daily"),
            luckyCoinButton = luckyCoin,
            luckyCoinText = luckyCoin.Caption,
            luckyCoinImage = Assets.Sprite("rewards/Lucky Coin"),
            luckyBumperButton = bumper,
            luckyBumperText = bumper.Caption,
            luckyBumperImage = Assets.Sprite("rewards/Lucky Bumper"),
            coinEffectObjects = CoinTrail(holder.Canvas("Coin trail", CanvasOrder.Toast)),
            coinEnableTime = 0.06f,
            coinSound = holder.Sound("coin"),
            notificationPanel = popUp.Root,
            notificationImage = Showpiece(popUp.Panel("Inset").At(0, 0, 152, 152), "Daily"),
            notificationText = popUp.Text("").At(168, 0, 384, 152),
            notificationClaimButton = answers.Button("TRY", "Gift", ButtonStyle.Primary).Sized(160, Theme.ButtonHeight),
            notificationSkipButton = answers.Button("Skip", "Forward").Sized(160, Theme.ButtonHeight),
        });
        // The handler belongs to the wallet, and the wallet needs the pop-up's root, so this link
        // can be made only once both exist.
        popUp.CloseButton.Does(wallet.HideNotification);
        return wallet.With(new MenuOnly { shownElsewhere = wallet.welcomePanel, panels = [games.Root, popUp.Root, wallet.successPanel] });
    }

    /// <summary>A large panel that leaves the balance lit, and room above itself for a toast.</summary>
    public static Modal Sheet(ISceneNode parent, string title)
    {
        // The sheet closes by itself, unlike the reward pop-up, whose close button goes through
        // the wallet.
        var sheet = new Modal(parent, title, 896, 500).ClosesItself();
        sheet.Frame.Dock(Anchor.Center, new Vector2(0, 50));
        sheet.Root.CoinCounter();
        return sheet;
    }

    /// <summary>One of the pictures of rewards, in the middle of its parent with a glow behind it.</summary>
    public static Image Showpiece(ISceneNode parent, string reward)
    {
        // The glow is added first so that the picture lies over it.
        parent.Picture("theme/Glow").Tinted(Theme.Amber.WithAlpha(0.5f));
        return parent.Picture($"rewards/{reward}");
    }

    public static Image SpinningCoin(ISceneNode parent) =>
        parent.Picture("theme/Coin 0").With(new Flipbook { Frames = Assets.Frames("theme/Coin"), FramesPerSecond = 12 });

    private static Button GameCard(Modal games, int column, string picture, string name, string rule)
    {
        // Columns 0, 1 and 2 start at x = 0, 288 and 576.
        var card = games.Panel("Card").At(column * (CardWidth + 16), 0, CardWidth, CardHeight);
        card.Text(name, TextStyle.Bold).At(8, 12, CardWidth - 16, 28).Tinted(Theme.Amber);
        // The group gives glow and picture a box of their own, from 44 to 172, so they centre
        // there and stay clear of the rule text at 176.
        Showpiece(card.Group().At(0, 44, CardWidth, 128), picture);
        card.Text(rule).At(8, 176, CardWidth - 16, 24).Tinted(Theme.Silver);

        var button = card.BlankButton(name, ButtonStyle.Primary).Dock(Anchor.Bottom, CardWidth - 24, 76, 0, 12);
        button.Text("").Inset(16, 4, 16, 8);
        return button;
    }

    private static void AddWaysToAdverts(Modal games)
    {
        // Two cards and a gap make 560 units; with the purse (272) and a gap of 16 the bottom row
        // is as wide as the cards, 848.
        var strip = games.Panel("Card").Dock(Anchor.BottomRight, 2 * CardWidth + 16, 88);
        strip.Text("Earn more by watching, or buy some peace.", alignment: Anchor.Left).Inset(20, 4, 220, 4).Tinted(Theme.Silver);
        strip.Button("Adverts", "Advert", ButtonStyle.Gold).Dock(Anchor.Right, 192, Theme.ButtonHeight, 12)
            .Does(games.Close).Does(games.Root.Add(new ActivateDeactiveObject()).FindAdsManager);
    }

    private static Label Purse(Modal games)
    {
        var purse = games.Panel("Inset").Dock(Anchor.BottomLeft, CardWidth, 88);
        purse.Text("Your coins").At(0, 12, CardWidth, 24).Tinted(Theme.Silver);
        SpinningCoin(purse).At(40, 44);
        return purse.Text("", TextStyle.Bold).At(72, 44, CardWidth - 144, 28).Tinted(Theme.Amber);
    }

    /// <summary>An arc of coins that leads up to the balance in the corner.</summary>
    private static SceneObject[] CoinTrail(Canvas canvas)
    {
        (int X, int Y)[] path = [(1196, 260), (1170, 232), (1148, 200), (1130, 166), (1118, 130), (1110, 94), (1108, 58)];
        // The array keeps the order of the path, so its first coin is the one farthest from the
        // balance.
        return [.. path.Select(spot => SpinningCoin(canvas).At(spot.X, spot.Y).Hidden().Owner)];
    }
}
