/*
 * Assembles the advertising side of the menu: a local advert service with its poster screen, the
 * AdManager that answers for rewards, and an AdsCaller that the buttons go through to ask for an
 * advert. AddTo builds these first and then fills the panel with two cards, one for earning coins
 * and one for buying time without adverts. The service is shared by the manager and the
 * initialization component, so both must get the same instance. Buttons and their owners refer to
 * each other, so several fields are set only after both sides exist.
 */
using Scripts.Ad_Manager;
using Scripts.AdManager;
using Scripts.AdsCaller;

namespace Zandrovo.Game;

/// <summary>The advertising service with its screen, the panel of adverts and advert-free offers, and their signs in the menu.</summary>
internal static class AdvertPanels
{
    /// <summary>
    /// The two cards and the gap of 16 between them take up 272 + 16 + 560 = 848 of the panel's
    /// width.
    /// </summary>
    private const float EarnWidth = 272;
    private const float OffersWidth = 560;
    private const float CardHeight = 404;

    public static void AddTo(Scene scene, CoinManager wallet)
    {
        var catalogue = AdvertCatalogue.Current;
        var holder = scene.AddObject("Admanager");

        // Under the menu's own canvases, so that whatever opens there covers the signs.
        var signs = holder.Canvas("Canvas_Ads", CanvasOrder.Hud - 1);
        var panel = WalletPanels.Sheet(signs, "Adverts");
        var service = holder.Add(new LocalAdService { catalogue = catalogue, screen = PosterScreen(holder) });
        var caller = holder.Add(new AdsCaller());
        var notReady = holder.Toast("Advert not ready", "", "Warning");
        var congratulation = Congratulation(holder);
        // Takes both the labels and the panels around them. A toast method returns its label, so
        // the panel is reached through the label owner's parent.
        var ads = holder.Add(new AdManager(service)
        {
            successPanel = congratulation.Owner.Parent,
            successMessageText = congratulation,
            adNotReadyPanel = notReady.Owner.Parent,
            adNotReadyText = notReady,
        });
        // Can't go into the initializer above: the sign's caption needs the manager's reward
        // amount, so the manager has to exist first.
        ads.rewardedAdBtn = FreeCoinsSign(signs, wallet, ads.rewardAmount).Does(caller.ShowRewarded).Owner;
        // The close button goes through the manager's own method, so the panel isn't closed behind
        // its back.
        panel.CloseButton.Does(ads.AdsMenuPanel);
        AddEarnings(panel, ads, caller);

        // Comes after the sign has been stored, because the reference is read here once; earlier
        // it would not yet point to the button.
        holder.Add(new disableRewardAdsButton { rewardAdsButton = ads.rewardedAdBtn });
        holder.Add(new AdBreak { ads = caller, racesBetweenBreaks = catalogue.racesBetweenBreaks });
        // Lists the advert panel and both toasts, but not the signs' canvas.
        holder.Add(new MenuOnly { panels = [panel.Root, ads.successPanel!, ads.adNotReadyPanel!] });
        // Gets an object of its own, apart from the holder of the advert service, yet still draws
        // into the shared panel and signs.
        AddAdFreeOffers(scene.AddObject("Advert-free periods"), panel, signs);
        scene.Add(new AdsInitialization(service));
    }

    private static AdvertScreen PosterScreen(SceneObject holder)
    {
        // Built hidden, and on the advert layer of the canvas order. The sound and the
        // AdvertScreen component sit on the same object, so showing it starts the jingle too.
        var canvas = holder.Canvas("Advert", CanvasOrder.Advert).Hidden().With(new Prompt { Rank = PromptRank.Asked });
        canvas.TakesKeys = true;
        canvas.With(new AudioSource { Clip = Assets.Effect("jingle"), PlaysOnEnable = true });
        var poster = canvas.TapArea("Poster");
        poster.Image.Color = Color.White;
        return canvas.Owner.Add(new AdvertScreen
        {
            poster = poster,
            overlay = canvas.Box(Color.White).Dock(Anchor.TopLeft, 400, 400),
            brandText = canvas.Text("", alignment: Anchor.Left).At(Theme.Margin, 4, 380, 48).Tinted(Theme.Silver),
            progress = canvas.Group().At(440, 38, 400, 14).Meter(Theme.Amber),
            countdownText = canvas.Text("", TextStyle.Bold).At(420, 6, 440, 28).Tinted(Theme.Amber),
            closeButton = canvas.Button("Close", "Close").Named("Close advert")
                .Dock(Anchor.TopRight, new Vector2(Theme.Margin, 4)).AsWayBack(),
        });
    }

    private static Label Congratulation(SceneObject holder)
    {
        var message = holder.Toast("Advert reward", "", "Advert");
        var toast = message.Owner.Parent!;
        // A strip inside the toast for the seven coins made below. They start hidden, and
        // CoinEffect is given them in the order in which they stand in the row.
        var row = toast.Row(12).Dock(Anchor.Top, 400, 28, 0, 56);
        toast.Add(new Scripts.Car_Scripts.CoinEffect
        {
            coins = [.. Enumerable.Range(0, 7).Select(_ => WalletPanels.SpinningCoin(row).Hidden().Owner)],
            enableTime = 0.1f,
        });
        return message;
    }

    /// <summary>Beside the balance, with an empty wallet next to it when things are dire.</summary>
    private static Button FreeCoinsSign(Canvas signs, CoinManager wallet, int coins)
    {
        // The amount is written into the caption once, when the sign is built. The separate name
        // does not change with it.
        var button = signs.Button($"Watch: +{coins}", "Advert", ButtonStyle.Gold).Named("Free coins");
        button.Dock(Anchor.TopRight, new Vector2(208, 8));
        // The negative x puts the icon to the left of the button, outside its frame.
        var icon = button.Picture(Assets.Icon("Warning")).Named("Short of coins").At(-36, 10).Hidden();
        // The controller goes on the wallet's object, while the icon it works on remains a child
        // of the button.
        wallet.With(new RewardAdIconController { rewardAdIcon = icon });
        return button;
    }

    private static void AddEarnings(Modal panel, AdManager ads, AdsCaller caller)
    {
        var card = panel.Panel("Card").At(0, 0, EarnWidth, CardHeight);
        card.Text("Watch and earn", TextStyle.Bold).At(8, 12, EarnWidth - 16, 28).Tinted(Theme.Amber);
        WalletPanels.Showpiece(card.Group().At(0, 52, EarnWidth, 128), "Television");
        card.Text("Watch an advert to its end, as often as you like.").At(16, 188, EarnWidth - 32, 76).Tinted(Theme.Silver);
        // Asks for the same advert as the sign in the menu, so both captions quote rewardAmount.
        // The offsets of 72 and 12 stack this button above the long one.
        Watch($"Short: +{ads.rewardAmount}", "Short advert", ButtonStyle.Primary, bottom: 72).Does(caller.ShowRewarded);
        // Stored on the manager as its video button; the short button beside it is not stored,
        // since rewardedAdBtn already holds the sign.
        ads.videoAdBtn = Watch($"Long: +{ads.videoRewardAmount}", "Long advert", ButtonStyle.Plain, bottom: 12)
            .Does(caller.ShowRewardedInterstitial);

        Button Watch(string caption, string name, ButtonStyle style, float bottom) =>
            card.Button(caption, "Coin", style).Named(name).Dock(Anchor.Bottom, EarnWidth - 24, Theme.ButtonHeight, 0, bottom);
    }

    private static void AddAdFreeOffers(SceneObject holder, Modal panel, Canvas signs)
    {
        // Begins at 288, right of the earnings card and its gap.
        var card = panel.Panel("Card").At(EarnWidth + 16, 0, OffersWidth, CardHeight);
        card.Picture("rewards/No Adverts").At(16, 12);
        card.Text("No adverts", TextStyle.Bold, Anchor.Left).At(144, 12, 400, 28).Tinted(Theme.Amber);
        card.Text("No more breaks between your races. You can still watch a short advert for coins.", alignment: Anchor.TopLeft)
            .At(144, 48, 400, 76).Tinted(Theme.Silver);

        // The question hangs on the offers' holder and uses the dialog layer, so it is not part of
        // the advert panel that it is opened from.
        var question = new Modal(holder, "No adverts", 560, 280, order: CanvasOrder.Dialog).ClosesItself();
        var answers = question.ButtonRow();
        var message = holder.Toast("Advert-free message", "", "No Adverts");
        // Placed among the menu's signs and not on the card, so that the countdown can be seen
        // while the advert panel is closed.
        var sign = signs.Panel("Glass").Named("Advert-free").Dock(Anchor.Top, 368, Theme.ButtonHeight, 0, 8).Hidden();
        sign.Picture(Assets.Icon("No Adverts")).Dock(Anchor.Left, new Vector2(12, 0));
        holder.Add(new AdFreeManager
        {
            adFreePeriods = [.. AdvertCatalogue.Current.adFreeOffers.Select((offer, row) => OfferRow(card, offer, row))],
            confirmationPanel = question.Root,
            confirmationText = question.Text("").Inset(0, 0, 0, Theme.ButtonHeight + 12),
            confirmButton = answers.Button("Yes", "Check", ButtonStyle.Primary).Sized(160, Theme.ButtonHeight),
            cancelButton = answers.Button("No", "Close").Sized(160, Theme.ButtonHeight),
            messagePanel = message.Owner.Parent!,
            messageText = message,
            mainMenuPanel = sign.Owner,
            mainMenuCountdownText = sign.Text("").Inset(44, 4, 8, 4).Tinted(Theme.Green),
            purchaseSound = holder.Sound("purchase"),
            refusalSound = holder.Sound("denied"),
        });
        // Covers the question and the message only; the countdown sign is left out of the list.
        holder.Add(new MenuOnly { panels = [question.Root, message.Owner.Parent!] });
    }

    private static AdFreePeriod OfferRow(Image card, AdvertCatalogue.Offer offer, int row)
    {
        // Rows are 88 apart and 80 high. The third, row 2, runs from 312 to 392 and still fits the
        // card's 404; a fourth would start at 400 and run over the edge.
        var plate = card.Panel("Inset").At(12, 136 + row * 88, OffersWidth - 24, 80);
        // The right inset of 228 keeps clear of the button, which is 212 wide and 12 from the
        // edge. Of the plate's 536 that leaves 292, the width given to both lines.
        var lines = plate.Column(4, Anchor.Left).Inset(16, 4, 228, 4);
        lines.Text($"{offer.Name}: {AdFreeManager.FormatDuration(offer.Minutes)}", alignment: Anchor.Left).Sized(292, 24);
        // The caption starts empty and is passed on as buttonText, while the name stays that of
        // the offer.
        var button = plate.Button("", "Coin", ButtonStyle.Gold).Named(offer.Name).Dock(Anchor.Right, 212, Theme.ButtonHeight, 12);
        return new AdFreePeriod
        {
            name = offer.Name,
            duration = offer.Minutes,
            cost = offer.Cost,
            button = button,
            buttonText = button.Caption,
            countdownText = lines.Text("", alignment: Anchor.Left).Sized(292, 24).Tinted(Theme.Green),
        };
    }
}
