namespace Zandrovo.Desktop;

/// <summary>The native window. It shows the game's picture as large as it holds, crisply, and letterboxed.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // Red, green, blue and an ignored byte, in memory order on a little-endian machine.
    private const SDL_PixelFormat ScreenFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
    private const int PixelBytes = 4;

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly SDL_Texture* texture;

    /// <summary>The picture at the whole scale above the window's, when the window is between two; otherwise null.</summary>
    private SDL_Texture* enlarged;
    private Letterbox letterbox;
    private (bool VerticalSync, bool KeepAwake, bool WantsText)? applied;

    public GameWindow(string title, Display display)
    {
        Display = display;
        window = SDL_CreateWindow(title, Screen.UnitsWide, Screen.UnitsHigh,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        DisplayConnection.Require(window is not null);
        renderer = SDL_CreateRenderer(window, (byte*)null);
        DisplayConnection.Require(renderer is not null);
        texture = SDL_CreateTexture(
            renderer, ScreenFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, Screen.PixelsWide, Screen.PixelsHigh);
        DisplayConnection.Require(texture is not null);

        SDL_SetWindowMinimumSize(window, Screen.PixelsWide / 2, Screen.PixelsHigh / 2);
        Measure();

        // Black until the game's first frame, rather than whatever the screen held. Drawing the texture once also has the
        // graphics driver ready it, which it would otherwise do on the first frame.
        Show(Screen.NewPicture());
    }

    public Display Display { get; }

    public void Present(Picture screen, bool wantsText)
    {
        Apply(wantsText);
        Show(screen);
    }

    /// <summary>Takes the window's size and its display's rate anew.</summary>
    public void Measure()
    {
        var size = SizeInPixels();
        letterbox = Letterbox.Fit((int)size.X, (int)size.Y);
        (Display.Width, Display.Height) = (letterbox.Area.Width, letterbox.Area.Height);

        SDL_DestroyTexture(enlarged);
        enlarged = null;
        if (letterbox.IsShrunk)
        {
            // Shrinking by nearest neighbour would drop whole strokes of the letters.
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }
        else if (letterbox.IsWholeScale)
        {
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        else
        {
            // Every renderer can enlarge by a whole scale and then blend down; pixel-art sampling, which would do both at
            // once, is drawn as nearest neighbour by the software renderer.
            var scale = letterbox.WholeScaleAbove;
            enlarged = SDL_CreateTexture(renderer, ScreenFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
                Screen.PixelsWide * scale, Screen.PixelsHigh * scale);
            SDL_SetTextureScaleMode(texture, enlarged is null ? SDL_ScaleMode.SDL_SCALEMODE_PIXELART : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            if (enlarged is not null)
            {
                SDL_SetTextureBlendMode(enlarged, SDL_BlendMode.SDL_BLENDMODE_NONE);
                SDL_SetTextureScaleMode(enlarged, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            }
        }

        Display.RefreshRate = DisplayConnection.RateOf(SDL_GetDisplayForWindow(window)) ?? Display.RefreshRate;
    }

    /// <summary>The mouse reports in window coordinates, which on a dense display are larger than its pixels.</summary>
    public Vector2 MouseToScreen(float x, float y) => letterbox.ToScreenPosition(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>A finger reports in shares of the window.</summary>
    public Vector2 FingerToScreen(float x, float y) => letterbox.ToScreenPosition(new Vector2(x, y) * SizeInPixels());

    /// <summary>On Windows, calls <paramref name="end"/> when the session ends under the window, before the process is ended.</summary>
    public void WhenSessionEnds(Action end)
    {
        if (OperatingSystem.IsWindows())
            SessionEnd.Watch(SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0), end);
    }

    public void SetIcon(Sprite icon)
    {
        fixed (Pixel* pixels = &icon.Picture[icon.Area.X, icon.Area.Y])
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Area.Width, icon.Area.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Picture.Width * PixelBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
    }

    private Vector2 SizeInPixels()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new Vector2(width, height);
    }

    private void Show(Picture screen)
    {
        fixed (Pixel* pixels = screen.Pixels)
            SDL_UpdateTexture(texture, null, (nint)pixels, screen.Width * PixelBytes);

        var shown = texture;
        if (enlarged is not null && SDL_SetRenderTarget(renderer, enlarged))
        {
            SDL_RenderTexture(renderer, texture, null, null);
            SDL_SetRenderTarget(renderer, null);
            shown = enlarged;
        }

        var area = new SDL_FRect { x = letterbox.Area.X, y = letterbox.Area.Y, w = letterbox.Area.Width, h = letterbox.Area.Height };
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, shown, null, &area);
        SDL_RenderPresent(renderer);
    }

    private void Apply(bool wantsText)
    {
        var wanted = (Display.VerticalSync, Display.KeepAwake, wantsText);
        if (wanted == applied)
            return;

        applied = wanted;
        SDL_SetRenderVSync(renderer, Display.VerticalSync ? 1 : 0);
        _ = Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }
}
