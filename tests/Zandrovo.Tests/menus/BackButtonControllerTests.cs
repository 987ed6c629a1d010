/*
 * Builds a small scene around a BackButtonController and checks which texts are visible as panels
 * are opened, refused and left again.
 */
namespace Zandrovo.Tests.Menus;

public sealed class BackButtonControllerTests
{
    [Fact]
    public void One_panel_shows_at_a_time_and_a_wrong_index_changes_nothing()
    {
        using var game = TestGame.WithScene(scene =>
        {
            var hud = scene.Canvas("Hud");
            scene.Add(new BackButtonController
            {
                mainPanel = hud.Text("Main").Owner,
                panels = [hud.Text("First").Owner, null, hud.Text("Third").Owner],
                backButton = hud.Button("Back"),
            });
        });
        var navigator = game.Find<BackButtonController>();
        Assert.Equal(["Main"], game.VisibleTexts);

        // Index 2 stays open through the two bad indexes: -1 and 3 lie just outside the three
        // panels, and each must log an error without closing anything.
        foreach (var index in (int[])[0, 2, -1, 3])
            navigator.ShowPanel(index);
        game.ExpectError("Invalid panel index: -1").ExpectError("Invalid panel index: 3");

        Assert.Equal(["Third", "Back"], game.VisibleTexts);
        Assert.Equal(["Main"], game.Click("Back").VisibleTexts);
    }
}
