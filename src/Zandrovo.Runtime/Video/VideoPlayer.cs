using System.Runtime.InteropServices;
using StbImageSharp;

namespace Zandrovo.Runtime;

/// <summary>Plays a clip in the rectangle of its object, once and from the beginning whenever it is switched on.</summary>
public sealed class VideoPlayer(VideoClip clip) : Graphic
{
    private readonly Picture shown = new(clip.Width, clip.Height);
    private IEnumerator<AnimatedFrameResult>? frames;
    private float secondsToNextFrame;

    /// <summary>Raised when the last frame has had its time.</summary>
    public event Action<VideoPlayer>? Ended;

    public VideoClip Clip => clip;

    protected internal override void Draw(Painter painter, in Matrix3x2 toTarget, Color tint) =>
        painter.Draw(shown, shown.Bounds, Rect.PixelArea, Rect.Place(toTarget), tint, Blend);

    protected override void OnEnable() => (frames, secondsToNextFrame) = (clip.Decode().GetEnumerator(), 0);

    protected override void OnFrame()
    {
        secondsToNextFrame -= Clock.Delta;
        while (frames is not null && secondsToNextFrame < 0)
        {
            if (!NextFrame())
            {
                Close();
                Ended?.Invoke(this);
                return;
            }

            MemoryMarshal.Cast<byte, Pixel>(frames.Current.Data).CopyTo(shown.Pixels);
            secondsToNextFrame += frames.Current.DelayInMs / 1000f;
        }
    }

    protected override void OnDisable() => Close();

    /// <summary>False at the end, which a frame that cannot be decoded also is: what was shown of the clip is all of it.</summary>
    private bool NextFrame()
    {
        try
        {
            return frames!.MoveNext();
        }
        catch (Exception failure) when (failure is InvalidOperationException or IndexOutOfRangeException || SafeFile.IsFileFailure(failure))
        {
            Log.Error($"{clip.Path} cannot be played on: {LogText.OneLine(failure.Message)}");
            return false;
        }
    }

    private void Close()
    {
        frames?.Dispose();
        frames = null;
    }
}
