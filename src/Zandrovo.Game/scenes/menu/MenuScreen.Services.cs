/*
 * Adds the rail's music button and the links, and hands cameraDrift to a ScriptToggler, so
 * AddWaterfront, which sets that field, has to run first.
 */
namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private void AddServices()
    {
        var switcher = scene.Add(new ActivateDeactiveObject());
        var music = RailButton("Music", "Music").Named("Music Button");
        var feedback = AddLinks();
        music.Does(scene.Add(new musicButton()).clickOnMusicButton).Does(() =>
        {
            switcher.OnDeactivateObject(music.Owner);
            switcher.OnDeactivateObject(feedback);
        });
        scene.Add(new ScriptToggler { scriptToToggle = cameraDrift });
    }
}
