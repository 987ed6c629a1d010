using System.Runtime.InteropServices;

namespace Zandrovo.Desktop;

/// <summary>
/// SDL, with its video, reaching the display: made before anything else of SDL, and ended after all of it, the sound
/// device included.
/// </summary>
internal sealed unsafe partial class DisplayConnection : IDisposable
{
    private DisplayConnection(Display display) => Display = display;

    /// <summary>The display's rate as its primary screen has it, so that the game may start on it before a window is open.</summary>
    public Display Display { get; }

    /// <summary>Connects, or refuses on a machine without a display.</summary>
    public static DisplayConnection Open()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // A window manager that catches clicks and passes them on makes XInput 2 report a quick one twice, which could buy twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        ChooseDriver();
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));

        var display = new Display();
        display.RefreshRate = RateOf(SDL_GetPrimaryDisplay()) ?? display.RefreshRate;
        return new DisplayConnection(display);
    }

    public void Dispose() => SDL_Quit();

    private static nint endsOnLoss;
    private static Action? lost;

    /// <summary>
    /// Calls back when the connection to an X11 display is lost, just before the display library ends the process as it
    /// always does then, with its line on stderr and the code 1. Elsewhere it does nothing.
    /// </summary>
    public void WhenLost(Action losing)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        lost = losing;
        endsOnLoss = XSetIOErrorHandler((nint)(delegate* unmanaged<nint, int>)&OnLost);
    }

    [UnmanagedCallersOnly]
    private static int OnLost(nint connection)
    {
        try
        {
            lost?.Invoke();
        }
        catch (Exception)
        {
            // Nothing may escape to the display library, and the process ends all the same.
        }
        lost = null;
        return endsOnLoss != 0 ? ((delegate* unmanaged<nint, int>)endsOnLoss)(connection) : 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(nint handler);

    /// <summary>
    /// Left to itself SDL would try Wayland noisily, and end on a driver that shows nothing. The environment overrides this.
    /// It is also the driver that shows a message box.
    /// </summary>
    internal static void ChooseDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
    }

    /// <summary>Frames a second, or null where the system gives no figure.</summary>
    internal static int? RateOf(SDL_DisplayID screen)
    {
        var mode = SDL_GetCurrentDisplayMode(screen);
        return mode is not null && mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : null;
    }

    internal static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new StartException($"No window can be opened: {SDL_GetError()}");
    }
}
