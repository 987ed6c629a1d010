/*
 * Checks the menu's store through its clicks, its JSON file and the objects that its items switch
 * on. WithFile plants a file before the game starts, FileOf reads back what the game wrote, and
 * Shown lists the items whose objects are active in the scene. Most tests compare the file as
 * exact text with FirstFile, the state of a fresh store. They therefore also pin the order of the
 * properties and the items granted at the start.
 */
using System.Text;

namespace Zandrovo.Tests.Economy;

public sealed class StoreTests
{
    /// <summary>
    /// Ends in "]}", which other tests cut off with [..^2] to append an entry of their own. Keep
    /// that ending if the text changes.
    /// </summary>
    private const string FirstFile = """{"purchasedItems":[{"categoryName":"Skies","itemName":"Dusk","isActive":true},"""
        + """{"categoryName":"Weather","itemName":"Fireflies","isActive":true},"""
        + """{"categoryName":"Signs","itemName":"Signature","isActive":true}]}""";

    /// <summary>
    /// No file, an empty list and a null list all count as a first start, and none of them is
    /// reported as an error.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"purchasedItems":[]}""")]
    [InlineData("""{"purchasedItems":null,"other":1}""")]
    public void A_first_start_grants_one_item_of_each_category(string? file)
    {
        using var game = WithFile(file);

        Assert.Equal(FirstFile, FileOf(game));
    }

    [Theory]
    [InlineData("""{"purchasedItems":[{"categ""")]
    [InlineData("")]
    public void An_unreadable_file_is_kept_and_the_store_starts_afresh(string file)
    {
        using var game = WithFile(file).ExpectError("The store's file cannot be read");

        // The damaged text must survive word for word in the copy, while the store's own file is
        // written anew.
        Assert.Equal((file, FirstFile), (File.ReadAllText(PathOf(game) + ".kept-1"), FileOf(game)));
        Assert.True(game.WaitFor(MendNotice.Title).Sees($"What you bought in the store in {StoreFile.Name} could not be read, so it starts afresh."));
        Assert.True(game.Click(MendNotice.Understood).Click("Store").Click("Midnight").Sees("Do you want to purchase"));
    }

    /// <summary>
    /// Each value is pasted in right after "itemName":, so it brings its own quotes. The second one
    /// closes Midnight's entry and opens another, whose name holds the accented letter.
    /// </summary>
    [Theory]
    [InlineData("\"Midnight\",\"isActive\":\"yes\"", "the use of one store item")]
    [InlineData("\"Midnight\",\"isActive\":false},{\"categoryName\":\"Skies\",\"itemName\":\"Caf\u00e9\"", "letters that were not plain text")]
    public void A_purchase_that_cannot_be_read_costs_that_value_only(string midnight, string words)
    {
        // As Latin-1, an accented letter is no UTF-8 at all.
        var text = Encoding.Latin1.GetBytes(FirstFile[..^2] + $$""",{"categoryName":"Skies","itemName":{{midnight}}}]}""");
        using var game = TestGame.InMenu(new GameSetup { Files = folder => File.WriteAllBytes(Path.Combine(folder, StoreFile.Name), text) });

        // Compared as bytes, since reading the copy as text would replace the very byte that
        // matters.
        Assert.Equal(text, File.ReadAllBytes(PathOf(game) + ".kept-1"));
        // Only the start is compared, because the second row has a further entry after Midnight.
        // An isActive of "yes" falls back to false, yet the purchase itself stays.
        Assert.StartsWith(FirstFile[..^2] + """,{"categoryName":"Skies","itemName":"Midnight","isActive":false}""", FileOf(game));
        Assert.True(game.WaitFor(MendNotice.Title).Sees($"These were reset: {words}."));
        Assert.False(game.Click(MendNotice.Understood).Click("Store").Click("Midnight").Sees("Do you want to purchase"));
    }

    [Fact]
    public void Entries_that_match_nothing_are_skipped_and_dropped_at_the_next_write()
    {
        // A null entry, a category in the wrong case and an entry without isActive. Only the last
        // one matches an item, and it counts as bought but not in use. As the list is not empty,
        // no starting items are granted.
        using var game = WithFile(
            """{"purchasedItems":[null,{"categoryName":"skies","itemName":"Dusk"},{"categoryName":"Skies","itemName":"Midnight"}]}""");

        game.Click("Store").Click("Midnight").WaitFor("Max, You have activated Midnight!", 0);

        Assert.Equal("""{"purchasedItems":[{"categoryName":"Skies","itemName":"Midnight","isActive":true}]}""", FileOf(game));
    }

    [Fact]
    public void A_purchase_is_paid_once_becomes_active_and_outlasts_a_restart()
    {
        using var game = TestGame.InMenu().Click("Store");

        game.Click("Midnight").WaitFor("Max, Do you want to purchase Midnight for 150 coins?", 0).Click("Yes");

        // The message still stands after 1.9 seconds and is gone after 3.1 (1.9 + 1.2).
        Assert.True(game.Seconds(1.9).Sees("Max, You have successfully purchased Midnight!"));
        Assert.False(game.Seconds(1.2).Sees("successfully"));
        // Buying an item switches off the others of its own category only, so Fireflies and
        // Signature stay on below.
        Assert.Contains("""Dusk","isActive":false},{"categoryName":"Skies","itemName":"Midnight","isActive":true}""", FileOf(game));
        game.Restart().Load(SceneList.Menu);
        Assert.Equal(["Midnight", "Fireflies", "Signature"], Shown(game));
        game.Click("Store").Click("Dusk");
        Assert.Equal(["Dusk", "Fireflies", "Signature"], Shown(game));
        // 1000 - 150 = 850: choosing Midnight a second time must not charge for it again.
        Assert.Equal(850, game.Click("Midnight").Saved.coins);
    }

    /// <summary>
    /// 149 is one coin short of the price, so "Yes" fails with a message. 150 would be enough, but
    /// "No" leaves it unspent and says nothing.
    /// </summary>
    [Theory]
    [InlineData(149, "Yes", true)]
    [InlineData(150, "No", false)]
    public void A_purchase_that_is_refused_changes_nothing(int coins, string answer, bool isTold)
    {
        using var game = TestGame.InMenu(coins).Click("Store").Click("Midnight").Click(answer).Seconds(1.9);

        Assert.Equal((coins, FirstFile), (game.Saved.coins, FileOf(game)));
        Assert.Equal(isTold, game.Sees("Max, You don't have enough coins!"));
    }

    [Fact]
    public void Every_item_changes_the_picture_of_the_menu()
    {
        // The coins cover every purchase in the loop, and the curtain has to be gone or it would
        // take part in the pictures compared.
        using var game = TestGame.InMenu(coins: 9999).WaitForCurtain().Click("Store");

        foreach (var category in game.Find<StoreManager>().storeCategories)
        {
            // Dusk is the sky that the waterfront has anyway.
            foreach (var item in category.items.Where(item => item.name != "Dusk"))
            {
                game.Click(category.categoryName).Click(item.name);
                if (!item.isPurchased)
                    game.Click("Yes");
                // The item's object is switched off directly, with no time passed in between, so
                // that a difference between the two pictures comes from this item and not from
                // other movement.
                var with = game.Screenshot();
                item.relatedObject!.SetActive(false);
                Assert.False(with.Pixels.AsSpan().SequenceEqual(game.Screenshot().Pixels), item.name);
            }
        }
    }

    [Fact]
    public void The_store_and_its_effects_stay_in_the_menu_and_start_over_with_the_data()
    {
        using var game = TestGame.InMenu().Click("Store").Click("Midnight").Click("Yes").Load(SceneList.Settings);
        Assert.Empty(Shown(game));
        Assert.False(game.Sees("PURCHASE"));

        game.Find<DeleteData>().DeleteDataAndProceed(SceneList.Menu);

        Assert.Equal(FirstFile, FileOf(game));
        Assert.Equal(["Dusk", "Fireflies", "Signature"], Shown(game.Frames(2)));
    }

    [Fact]
    public void The_sign_still_flares_on_a_second_visit()
    {
        // The sign is looked up after the second load, so it is the one of the new visit that has
        // to reach its full glow.
        using var game = TestGame.InMenu().Load(SceneList.Fuel).Load(SceneList.Menu);
        var sign = game.Stage.Scenes.Find("Decor")!.FindActive("Signature")!.Find<Glow>()!;

        game.WaitUntil(() => sign.glow == sign.maxGlow, 8, "the sign to flare");
    }

    /// <summary>
    /// The name is spelled out instead of taken from StoreFile.Name. A rename there, which would
    /// leave players' purchases behind, thus fails these tests.
    /// </summary>
    private static string PathOf(TestGame game) => Path.Combine(game.DataFolder, "store_items.json");

    private static string FileOf(TestGame game) => File.ReadAllText(PathOf(game));

    /// <summary>
    /// Asks for activity in the scene, so an item whose parent is switched off does not count as
    /// shown. The order is that of the categories.
    /// </summary>
    private static IEnumerable<string> Shown(TestGame game) => game.Find<StoreManager>().storeCategories
        .SelectMany(category => category.items).Where(item => item.relatedObject!.IsActiveInScene).Select(item => item.name);

    /// <summary>
    /// A null text plants no file at all, unlike an empty text, which plants an empty one.
    /// </summary>
    private static TestGame WithFile(string? text) => TestGame.InMenu(new GameSetup
    {
        Files = text is null ? null : folder => File.WriteAllText(Path.Combine(folder, "store_items.json"), text),
    });
}
