/*
 * Takes a new player through three canvases, each opened by the submit handler of the one before.
 * OnStart types the greeting, and the welcome handler opens name entry. The name handler checks
 * the name, stores it with the coins and types the gift message, and the last handler changes the
 * scene. CheckForNameLength runs on each change of the input but only sets the hint, so the name
 * handler does its own check.
 */
using Scripts.Helpers;

namespace Scripts.EnterName;

/// <summary>The first run's three pages: a greeting, the player's name, and the gift of coins.</summary>
public sealed class AskName : Component
{
    public required SceneChanger sceneChanger;
    public required TypeWriterEffect typeWriterEffect;
    public required TypeWriterEffect achievement_typeWriterEffect;
    public required TextInput entername_Inputfield;
    public required SceneObject entername_Canvas;
    public required SceneObject achievement_Canvas;
    public required SceneObject welcome_Canvas;
    public required Image welcome_Next_ButtonImage;
    public required Label achievement_Text;
    public required Label nameInfo_Text;
    public int minNameLength = 3;
    public int maxNameLength = 12;
    public int coinRewardAmount = 1000;

    /// <summary>
    /// Both limits are allowed lengths: with 3 and 12, a name of exactly 3 or 12 characters clears
    /// the hint.
    /// </summary>
    public void CheckForNameLength(string value) => nameInfo_Text.Text =
        value.Length < minNameLength ? $"Player Name must be more than {minNameLength} characters"
        : value.Length > maxNameLength ? $"Player Name must be less than {maxNameLength} characters"
        : "";

    public void OnWelcomeSubmitButtonClicked()
    {
        welcome_Canvas.SetActive(false);
        achievement_Canvas.SetActive(false);
        entername_Canvas.SetActive(true);

        // The rule shows from the start, so that a submit refused before any typing is not met with silence.
        CheckForNameLength(entername_Inputfield.Text);
    }

    public void OnNameSubmitButtonClicked()
    {
        var name = entername_Inputfield.Text;
        // Three spaces would pass the length test, so a blank name is refused separately.
        if (string.IsNullOrWhiteSpace(name) || name.Length < minNameLength || name.Length > maxNameLength)
            return;

        // The coins are set to the reward, not raised by it, so an earlier balance is replaced.
        DataManager.Live.Change(player => (player.name, player.coins) = (name, coinRewardAmount));
        entername_Canvas.SetActive(false);
        achievement_Canvas.SetActive(true);
        var message = $"Hi {name},\nWe Have Gifted You with\n{coinRewardAmount} Coins\nLet's Drag";
        StartRoutine(achievement_typeWriterEffect.Execute(message, ShowNextButton));
    }

    public void OnAchievementSubmitButtonClicked(int sceneIndex) => sceneChanger.ChangeScene(sceneIndex);

    protected override void OnCreate() => entername_Inputfield.OnChanged.AddListener(CheckForNameLength);

    protected override void OnStart()
    {
        welcome_Next_ButtonImage.Enabled = false;
        StartRoutine(typeWriterEffect.Execute("Hi, \nWelcome To Zandrovo\n", ShowNextButton));
    }

    protected override void OnDisable()
    {
        // Stops a text that is still being typed, so its ShowNextButton callback does not run
        // afterwards.
        StopRoutines();
        entername_Inputfield.OnChanged.RemoveListener(CheckForNameLength);
    }

    private void ShowNextButton() => welcome_Next_ButtonImage.Enabled = true;
}
