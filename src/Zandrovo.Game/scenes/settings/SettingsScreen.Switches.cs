/*
 * Fills the settings page for sound, button clicks and the menu's camera, one picture card each. A
 * click runs a method of the component that owns the state, while LitWhile reads that state back
 * to style the button. Settings and AudioManager must already be in a loaded scene, because a null
 * from Find would fail here.
 */
namespace Zandrovo.Game;

internal sealed partial class SettingsScreen
{
    private void AddSwitches()
    {
        var page = Page("Sound & feel", "Sound");
        var scenes = Stage.Current.Scenes;

        var sound = scenes.Find<Settings>()!;
        var soundCard = PictureCard(page, "theme/Disc", "Sound", "Everything you hear: engines, effects and music.");
        Switch(soundCard, "Sound", "Sound").Does(sound.ToggleAudio).With(LitWhile(() => !sound.IsMuted))
            .Caption.With(new LiveLabel(() => sound.IsMuted ? "OFF" : "ON"));

        var clicks = scenes.Find<AudioManager>()!;
        var clickSwitch = Switch(
            PictureCard(page, "theme/Pointer Hand", "Button clicks", "The soft tick of every button."), "Clicks", "Music");
        clicks.toggleButtonText = clickSwitch.Does(clicks.ToggleButtonSoundManager)
            .Does(() => clicks.HandleSFXButtonClick(clickSwitch)).Caption;
        // AudioManager keeps its state in the text of toggleButtonText, so the caption must be
        // assigned before this call brings it up to date; the style below then compares that text
        // with "ON".
        clicks.UpdateToggleButton();
        clickSwitch.With(LitWhile(() => clicks.toggleButtonText.Text == "ON"));

        // The button's own little camera drifts or stands still, as the menu's will.
        var cameraCard = PictureCard(page, "icons-large/Showcase", "Menu camera", "Lets the view of the waterfront drift gently.");
        var cameraSwitch = Switch(cameraCard, "Camera", "Camera");
        // Children[0] is taken to be the button's icon, so a child put in front of it would drift
        // instead.
        var drift = cameraSwitch.Owner.Children[0].Add(new CameraMovementOnUI { circularMotionRadius = 3, circularMotionSpeed = 3 });
        cameraSwitch.Does(scene.Add(new ScriptToggler { scriptToToggle = drift, buttonText = cameraSwitch.Caption }).ToggleScript);
        cameraSwitch.With(LitWhile(() => drift.Enabled));

        static Button Switch(Image card, string name, string icon) => card.Button(name, icon).Dock(Anchor.Right, 264, 56, 20);

        static LiveStyle LitWhile(Func<bool> isOn) => new(() => isOn() ? ButtonStyle.Go : ButtonStyle.Plain);
    }

    private static Image PictureCard(StackLayout page, string picture, string heading, string explanation)
    {
        var card = page.Panel("Card").Sized(PageWidth, 146);
        var stand = card.Panel("Inset").At(16, 16, 112, 112).Clipping();
        stand.Picture("theme/Glow").Tinted(Theme.Cyan.WithAlpha(0.3f));
        stand.Picture(picture);
        // Text ends at 148 + 340 = 488 and a switch starts at 800 - 20 - 264 = 516, which leaves
        // 28 between them.
        card.Text(heading, TextStyle.Bold, Anchor.Left).At(148, 32, 340, 28).Tinted(Theme.Amber);
        card.Text(explanation, alignment: Anchor.TopLeft).At(148, 66, 340, 48).Tinted(Theme.Silver);
        return card;
    }
}
