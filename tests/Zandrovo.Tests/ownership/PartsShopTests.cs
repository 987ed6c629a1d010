/*
 * Takes parts from the shop and carries them back to the garage, where they can be fitted. The
 * first test makes the whole round from an empty list, the second goes through the tabs of all
 * kinds, and the third compares the figures in both screens. A part is owned once isBought is set
 * in the player's list for its kind; only fitting it sets isEquipped.
 */
using Scripts.Garage;

namespace Zandrovo.Tests.Ownership;

public sealed class PartsShopTests
{
    [Fact]
    public void An_empty_list_leads_to_the_shop_and_a_free_part_leads_back_onto_the_car()
    {
        using var game = TestGame.In(SceneList.Garage).Click("Exhaust Tab");
        Assert.True(game.Sees("You have none yet"));

        game.Click("Get Parts").Click("Twin Growl");
        Assert.True(game.Sees("120Coins"));
        game.Click("No");
        Assert.False(game.Saved.exhausts[1].isBought);
        game.Click("Take It").Click("Yes").Click("To the Garage");
        // Only the part that was taken is listed: owning Twin Growl must not bring in Pea Shooter.
        Assert.False(game.Sees("You have none yet") || game.CanClick("Pea Shooter"));
        game.Click("Twin Growl").Click("Yes");

        // The shop shows 120 coins for the part, yet the balance is still 1000 after Yes.
        Assert.Equal((1, true, 1000), (game.SavedCar.exhaust, game.Saved.exhausts[1].isEquipped, game.Saved.coins));
        Assert.NotNull(game.CarOnLift.horizontalExhaustSpriteRenderer);
    }

    [Fact]
    public void Every_kind_has_a_tab_that_hands_over_its_own_parts()
    {
        using var game = TestGame.In(SceneList.Parts);

        foreach (var kind in PartKind.All)
        {
            // Joins the tab to the kind by its file key. Single throws if a kind has no guide or
            // more than one.
            var guide = PartGuide.All.Single(each => each.kind == kind.File);
            game.Click($"{guide.tab} Tab").Click(ListedPart.AllOf(guide.Catalogue).Last().Name).Click("Yes");
            // Looks for the part in the list of this very kind, so a tab that handed its part to
            // another list would fail.
            Assert.True(kind.ListOf(game.Saved)[^1].isBought, kind.File);
            Assert.DoesNotContain(game.VisibleLabels, label => label.IsCut);
        }
    }

    [Theory]
    [InlineData("Engine", "Thunder V8", 85, 120)]
    [InlineData("Turbo", "Typhoon", 55, 70)]
    [InlineData("Filter", "Pancake", 12, 0)]
    [InlineData("Oil", "Slick Silk", 0, 0)]
    public void Both_screens_show_a_parts_own_figures(string tab, string part, int hp, int torque)
    {
        using var game = TestGame.In(SceneList.Parts).Click($"{tab} Tab").Click(part);
        // The same text is expected in the shop, in the question before fitting and in the one
        // before removal. Zeros are written out too.
        var figures = $"Hp: {hp} \nTorque: {torque} \n";

        Assert.Contains($"Hi, Max \nName: {part} \n{figures}", game.VisibleTexts);
        Assert.True(game.Click("Yes").Click("To the Garage").Click(part).Sees($"Name: {part} \n{figures}Price: "));
        Assert.True(game.Click("Yes").Click(part).Sees($"unequip: {part} ?\n{figures}Price: "));
    }
}
