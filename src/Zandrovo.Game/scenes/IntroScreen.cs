using Scripts.Helpers;
using Scripts.IntroScene;

namespace Zandrovo.Game;

internal static class IntroScreen
{
    public static void Build(Scene scene)
    {
        // The managers read the player's files. One that another program holds is waited for while the clip plays.
        if (HeldFileWait.FirstHeld() is null)
            Managers.AddTo(scene);
        else
            AddWait(scene);
        scene.MainCamera();

        var backdrop = scene.Canvas("Hud").Box(Theme.Ink);
        scene.Add(new AudioSource { Clip = Assets.Effect("intro"), PlaysOnEnable = true });
        VideoPlayer? video = null;
        if (Clip() is { } clip)
        {
            video = backdrop.Group("Video").Add(new VideoPlayer(clip))
                .Sized(clip.Width * Screen.UnitsPerPixel, clip.Height * Screen.UnitsPerPixel);

            // The chime starts as this scene ends, so it has to ring on into the next.
            var chime = scene.Add(new AudioSource());
            chime.Owner.KeepAcrossScenes();
            scene.Add(new VideoPlayerController { videoPlayer = video, audioSource = chime, endSound = Assets.Effect("chime") });
        }
        scene.Add(new IntroScene
        {
            sceneChanger = scene.Add(new SceneChanger()),
            videoPlayer = video,
            firstTime_SceneIndex = SceneList.Name,
            multipleTime_SceneIndex = SceneList.Title,
        });
    }

    private static void AddWait(Scene scene)
    {
        var holder = scene.AddObject("Held files");
        var (canvas, line) = holder.AddFootLine("Waiting", "");
        holder.Add(new HeldFileWait
        {
            canvas = canvas,
            line = line,
            whenOpen = () => new Template(_ =>
            {
                Managers.AddTo(scene);
                return scene;
            }).Spawn(),
        });
    }

    /// <summary>The intro's clip, or null when it cannot be played: the game then goes on without it.</summary>
    private static VideoClip? Clip()
    {
        try
        {
            return Assets.Content.Video("intro");
        }
        catch (ContentException damaged)
        {
            Log.Error($"{damaged.Message} The intro is skipped.");
            return null;
        }
    }
}
