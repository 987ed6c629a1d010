using Scripts.Race;

namespace Zandrovo.Game;

/// <summary>The car wash: one tap starts it, a bar fills, and the menu comes back with the race counter cleared.</summary>
public sealed class Wash : Component
{
    private const float FramesToFill = 1000;
    private const float ReturnDelay = 5;

    public required SceneObject WashingPanel;
    public required Image fillImg;
    public required Animator WASHER1;
    public required Animator WASHER2;

    /// <summary>Shown while washing.</summary>
    public required SceneObject washtext;

    /// <summary>Shown when done.</summary>
    public required SceneObject washtext2;

    private bool clicked;
    private int framesWashed;

    public void Onclick()
    {
        Preferences.SetInt("Washed", 1);
        WashingPanel.SetActive(true);
        WASHER1.Play("wash");
        WASHER2.Play("wash");
        clicked = true;
    }

    protected override void OnFrame()
    {
        if (!clicked || framesWashed == FramesToFill)
            return;

        fillImg.FillAmount = ++framesWashed / FramesToFill;
        if (framesWashed < FramesToFill)
            return;

        washtext.SetActive(false);
        washtext2.SetActive(true);

        // Cleared now, so that the wash also counts for a player who does not wait to be taken back.
        Preferences.SetInt(WinLose.GamesPlayedKey, 0);
        StartRoutine(ChangeScene());
    }

    private static IEnumerator<Wait> ChangeScene()
    {
        yield return Wait.Seconds(ReturnDelay);
        Scenes.Load(SceneList.MenuName);
    }
}
