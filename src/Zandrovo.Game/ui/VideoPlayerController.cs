namespace Zandrovo.Game;

/// <summary>Hides a video when it ends, and plays a closing sound.</summary>
public sealed class VideoPlayerController : Component
{
    public VideoPlayer? videoPlayer;

    /// <summary>Null for a new one on this object.</summary>
    public AudioSource? audioSource;
    public AudioClip? endSound;

    protected override void OnStart()
    {
        videoPlayer?.Ended += OnVideoEnd;
        audioSource ??= Owner.Add(new AudioSource());
    }

    protected override void OnDestroy() => videoPlayer?.Ended -= OnVideoEnd;

    private void OnVideoEnd(VideoPlayer video)
    {
        video.Enabled = false;
        if (endSound is not null)
            audioSource?.PlayOneShot(endSound);
    }
}
