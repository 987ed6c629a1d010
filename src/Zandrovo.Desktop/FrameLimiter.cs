namespace Zandrovo.Desktop;

/// <summary>Sleeps until the next frame is due.</summary>
internal sealed class FrameLimiter(Display display)
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong due = SDL_GetTicksNS();

    /// <summary>Returns the seconds since the last frame was due, which is the same every frame while the machine keeps up.</summary>
    public double WaitForNextFrame()
    {
        // Even "no limit" stops at the display's rate: more frames would only warm the room.
        var rate = display.TargetFrameRate > 0 ? display.TargetFrameRate : display.RefreshRate;
        var (previous, now) = (due, SDL_GetTicksNS());
        due = Math.Max(previous + (ulong)(NanosecondsPerSecond / rate), now);
        if (due > now)
            SDL_DelayNS(due - now);
        return (due - previous) / NanosecondsPerSecond;
    }
}
