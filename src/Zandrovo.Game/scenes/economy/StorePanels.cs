/*
 * Builds the store counter at the bottom of the menu and the scenery its items stand for. For a
 * category, Shelf makes a tab and a row of cards; for an item, Card makes the button with its
 * labels, and Effect makes the hidden object that the item controls. StoreManager receives the
 * finished categories, with the counter's root and the message strip. The tabs, the tab column and
 * the decor must exist before the manager is built, because Shelf uses them while its initializer
 * runs.
 */
namespace Zandrovo.Game;

/// <summary>The store: a counter over the menu's water, which leaves in view the waterfront that its items change.</summary>
internal static class StorePanels
{
    private const float CounterHeight = 248;
    private const float ShelfHeight = 152;
    private const float TabWidth = 176;
    private const float CardWidth = 328;

    public static void AddTo(Scene scene)
    {
        var holder = scene.AddObject("Store");
        // Parent of the items' effects. It starts hidden and is passed to MenuOnly as the part
        // shown in the menu, separate from the counter, so closing the counter does not take the
        // scenery away.
        var decor = holder.AddChild("Decor").Hidden();
        var counter = new Modal(holder, "Store", Screen.UnitsWide - 2 * Theme.Margin, CounterHeight).ClosesItself();
        counter.Frame.Dock(Anchor.Bottom, new Vector2(0, 8));
        // A clear shade leaves the waterfront visible, and the same image still serves below as
        // the area that closes the store.
        counter.Shade.Color = Color.Clear;

        var tabs = counter.Body.Add(new Tabs());
        var tabColumn = counter.Column(4).At(0, 0, TabWidth, ShelfHeight);
        // Spreading the query runs Shelf once for each category in catalogue order, so tabs, pages
        // and storeCategories line up.
        var store = holder.Add(new StoreManager
        {
            storeCategories = [.. StoreCatalogue.Current.categories.Select(Shelf)],
            storePanel = counter.Root,
            messagePanel = Messages(counter.Root),
            purchaseSound = holder.Sound("purchase"),
            refusalSound = holder.Sound("denied"),
        });

        // A press on the waterfront puts the counter away, since the menu's buttons look as if they could be pressed.
        counter.Shade.Owner.Add(new Button { Image = counter.Shade }).Named("Leave the store").Does(counter.Close);
        holder.Add(new MenuOnly { shownInMenu = decor, panels = [counter.Root] });

        // Besides returning the category, this adds a tab and its page to the shared Tabs, so it
        // must run only once per category.
        StoreCategory Shelf(StoreCatalogue.Category category)
        {
            // All shelves lie in the same place, right of the tab column, and the tabs choose
            // which one is seen.
            var shelf = counter.Row(12, Anchor.Right).Inset(TabWidth, 0, 0, 0);
            var tab = tabColumn.Button(category.Name, category.Icon).Sized(TabWidth, Theme.ButtonHeight);
            tabs.Pages.Add((tab.Does(() => tabs.Show(shelf.Owner)), shelf.Owner));
            return new StoreCategory { categoryName = category.Name, items = [.. category.Items.Select(item => Card(shelf, item, decor))] };
        }
    }

    private static StoreItem Card(StackLayout shelf, StoreCatalogue.Item item, SceneObject decor)
    {
        // The whole card is the button, and it is also passed on as purchaseButton, so a press
        // anywhere on the tile counts.
        var card = shelf.BlankButton(item.Name, ButtonStyle.Tile).Sized(CardWidth, ShelfHeight);
        card.Panel("Inset").At(12, 22, 156, 100).Picture(item.Preview);
        var price = card.Text("", TextStyle.Bold, Anchor.Left).At(216, 58, 100, 28).Tinted(Theme.Amber);
        // Price and status labels start empty and are handed over with the raw price, as the text
        // depends on the state of the item.
        return new StoreItem
        {
            name = item.Name,
            price = item.Price,
            isPrePurchased = item.IsPrePurchased,
            relatedObject = Effect(decor.AddChild(item.Name).Hidden(), item),
            nameText = card.Text("", TextStyle.Bold, Anchor.Left).At(182, 22, 138, 28),
            priceText = price,
            priceIcon = card.Picture(Assets.Icon("Coin")).At(182, 58).Owner,
            purchaseStatusText = card.Text("", alignment: Anchor.Left).At(182, 96, 138, 24),
            purchaseButton = card,
        };
    }

    /// <summary>
    /// The three tests are independent: an item may bring a sky, a sign and weather together, or
    /// none of them, which leaves an empty object. That object is still returned, so relatedObject
    /// is never null.
    /// </summary>
    private static SceneObject Effect(SceneObject effect, StoreCatalogue.Item item)
    {
        // One order above the usual sky, so that the bought one covers it without its having to be
        // removed.
        if (item.Sky is { } sky)
            effect.Prop(sky, WaterfrontOrder.Sky + 1);
        if (item.Sign is { } sign)
            effect.Prop(sign, WaterfrontOrder.Promenade + 1).AtPixel(496, 108).With(new Glow { maxGlow = 3, speed = 5 });
        // The band holds a top and a bottom row. The emitter sits at their middle and Motes makes
        // its area as high as their difference: a band from 40 to 200 gives a centre of 120 and a
        // height of 160.
        if (item.Weather is { } weather)
            effect.AddChild("Weather").AtPixel(Screen.PixelsWide / 2, (weather.Band.X + weather.Band.Y) / 2).Add(Motes(weather));
        return effect;
    }

    // Wider than the picture, so that what falls aslant reaches its corners.
    private static ParticleEmitter Motes(StoreCatalogue.Weather weather) => new()
    {
        Sprites = [weather.Mote],
        SortingOrder = WaterfrontOrder.Weather,
        Rate = weather.Rate,
        Area = new Vector2(Screen.PixelsWide + 160, weather.Band.Y - weather.Band.X),
        Lifetime = (weather.Lifetime.X, weather.Lifetime.Y),
        Speed = (weather.Speed.X, weather.Speed.Y),
        Direction = (weather.Direction.X, weather.Direction.Y),
        FadeOut = weather.FadeOut,
        WarmsUp = true,
    };

    /// <summary>A strip over the counter's header, so that it hides neither the goods nor the view.</summary>
    private static MessagePanel Messages(SceneObject screen)
    {
        // Starts 196 above the bottom of the screen and is 56 high, which puts it level with the
        // top of the counter, above the shelves.
        var strip = screen.Panel("Inset").Named("Store message").Dock(Anchor.BottomLeft, 1184, 56, 24, CounterHeight - 52).Hidden();
        // Text and buttons need 900 + 120 + 120 and two gaps of 12, together 1164, which fits the
        // strip's 1184.
        var row = strip.Row(12);
        return new MessagePanel(
            panelObject: strip.Owner,
            messageText: row.Text("").Sized(900, 52).Tinted(Theme.Amber),
            yesButton: row.Button("Yes", "Check", ButtonStyle.Primary).Sized(120, 44),
            noButton: row.Button("No", "Close").Sized(120, 44).AsWayBack());
    }
}
