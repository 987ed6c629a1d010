using Scripts.Helpers;
using Scripts.Menu;

namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private Button playButton = null!;

    private void AddPlay()
    {
        var changer = scene.Add(new SceneChanger());
        playButton = hud.Button("Play", "Play", ButtonStyle.Primary).Dock(Anchor.BottomRight, 232, 100, Theme.Margin, Theme.Margin)
            .Does(() => changer.chnageSceneforplay(SceneList.Race));
        foreach (var (place, index) in new[] { ("Dealership", SceneList.Dealership), ("Parking", SceneList.Parking), ("Fuel", SceneList.Fuel), ("Showcase", SceneList.Showcase) })
            DockButton(place, place).Does(GoTo(index));

        var panel = hud.Group().Hidden();
        scene.Add(new CheckForSceneTransition
        {
            play_Button = playButton,
            Carwash = panel,
            MainItems = dock.Owner,
            CloseBtn = panel,
            MainCanvas = panel,
            PlayModePanel = panel,
            SingleModePanel = panel,
            QuickRacePanel = panel,
            StoryModePanel = panel,
            MultiplayerPanel = panel,
            BoggeyModePanel = panel,
            MultiplayerLoading = panel,
            MultiplayerLoadingImages = panel,
            BossPanel = panel,
            Boss01 = panel,
            CarWashText5 = panel,
            CarWashText4 = panel,
            CarWashText3 = panel,
            CarWashText2 = panel,
            CarWashText1 = panel,
        });
    }
}
