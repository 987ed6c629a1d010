namespace Zandrovo.Game;

internal sealed partial class SettingsScreen
{
    private void AddSwitches()
    {
        var page = Page("Sound & feel", "Sound");
        var scenes = Stage.Current.Scenes;

        var sound = scenes.Find<Settings>()!;
        Switch(Card(page, "Sound", "Everything you hear: engines, effects and music.", height: 146), "Sound", "Sound").Does(sound.ToggleAudio)
            .Caption.With(new LiveLabel(() => sound.IsMuted ? "OFF" : "ON"));

        var clicks = scenes.Find<AudioManager>()!;
        var clickSwitch = Switch(Card(page, "Button clicks", "The soft tick of every button.", height: 146), "Clicks", "Music");
        clicks.toggleButtonText = clickSwitch.Does(clicks.ToggleButtonSoundManager).Does(() => clicks.HandleSFXButtonClick(clickSwitch)).Caption;
        clicks.UpdateToggleButton();

        // The button's own little camera drifts or stands still, as the menu's will.
        var cameraSwitch = Switch(Card(page, "Menu camera", "Lets the view of the waterfront drift gently.", height: 146), "Camera", "Camera");
        var drift = cameraSwitch.Owner.Children[0].Add(new CameraMovementOnUI { circularMotionRadius = 3, circularMotionSpeed = 3 });
        cameraSwitch.Does(scene.Add(new ScriptToggler { scriptToToggle = drift, buttonText = cameraSwitch.Caption }).ToggleScript);

        static Button Switch(Image card, string name, string icon) => card.Button(name, icon).Dock(Anchor.Right, 264, 56, 20);
    }
}
