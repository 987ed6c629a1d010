using Scripts.Helpers;

namespace Scripts.IntroScene;

/// <summary>After the intro clip, sends a player without a name to name entry and any other to the title.</summary>
public sealed class IntroScene : Component
{
    public required SceneChanger sceneChanger;
    /// <summary>Null when the clip cannot be played, and the scene changes at once.</summary>
    public required VideoPlayer? videoPlayer;
    public required int firstTime_SceneIndex;
    public required int multipleTime_SceneIndex;

    /// <summary>Seconds after which the scene changes even if the clip never reports its end.</summary>
    public float timer = 1;

    private bool hasLeft;

    public void OnVideoCompleted(VideoPlayer video)
    {
        Log.Info("OnVideoCompleted");
        SceneChange();
    }

    public void SceneChange()
    {
        if (hasLeft)
            return;

        // The player's files may still be held by another program, and the data service comes once they can be read.
        if (DataManager.Instance is null)
        {
            CallAfter(0.1f, SceneChange);
            return;
        }

        hasLeft = true;
        sceneChanger.ChangeScene(string.IsNullOrWhiteSpace(DataManager.Live.Player.name) ? firstTime_SceneIndex : multipleTime_SceneIndex);
    }

    protected override void OnStart()
    {
        if (videoPlayer is null)
        {
            SceneChange();
            return;
        }

        timer = (int)videoPlayer.Clip.Length + 1;
        CallAfter(timer, SceneChange);
        videoPlayer.Ended += OnVideoCompleted;
    }

    protected override void OnDisable() => videoPlayer?.Ended -= OnVideoCompleted;
}
