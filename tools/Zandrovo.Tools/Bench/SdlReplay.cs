/*
 * Replays recorded strokes through SDL's renderer in a window of its own and times them. Each
 * frame draws its strokes into the textures of their target pictures, then copies the texture of
 * the screen picture to the window and presents it. Textures are made when a picture is first met
 * and kept in a cache that both passes over the frames share. Dispose shuts SDL down, so the
 * instance is of no use after that.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zandrovo.Tools;

/// <summary>A bare SDL loop that makes the game's recorded draw calls with SDL's own renderer, and nothing else.</summary>
internal sealed unsafe class SdlReplay : IDisposable
{
    /// <summary>
    /// A pointer type cannot be a generic argument, so the textures are held as nint and cast back
    /// when they are looked up.
    /// </summary>
    private readonly Dictionary<Picture, nint> textures = [];
    private readonly SDL_Renderer* renderer;

    public SdlReplay()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        renderer = SDL_CreateRenderer(SDL_CreateWindow("Replay", Screen.UnitsWide, Screen.UnitsHigh, 0), (byte*)null);
    }

    public double MillisecondsPerFrame(List<Stroke[]> frames, Picture screen)
    {
        // Once untimed, which uploads every texture.
        frames.ForEach(frame => Draw(frame, screen));
        var timer = Stopwatch.StartNew();
        frames.ForEach(frame => Draw(frame, screen));
        return timer.Elapsed.TotalMilliseconds / frames.Count;
    }

    public void Dispose() => SDL_Quit();

    private static SDL_FRect ToSdl(PixelRect area) => new() { x = area.X, y = area.Y, w = area.Width, h = area.Height };

    private static SDL_FPoint Corner(Stroke stroke, int x, int y)
    {
        var point = Vector2.Transform(new Vector2(x, y), stroke.Placement);
        return new SDL_FPoint { x = point.X, y = point.Y };
    }

    private void Draw(Stroke[] frame, Picture screen)
    {
        SDL_PumpEvents();
        Picture? target = null;
        foreach (var stroke in frame)
        {
            // Each change of target clears the new one, so the strokes for one picture have to
            // follow each other within a frame; coming back to a picture later would wipe what it
            // already holds.
            if (stroke.Target != target)
            {
                SDL_SetRenderTarget(renderer, TextureOf(target = stroke.Target));
                SDL_RenderClear(renderer);
            }
            Draw(stroke);
        }
        SDL_SetRenderTarget(renderer, null);
        // Without blending, the finished picture replaces the window's pixels whatever its own
        // alpha is.
        SDL_SetTextureBlendMode(TextureOf(screen), SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, TextureOf(screen), null, null);
        SDL_RenderPresent(renderer);
    }

    private void Draw(Stroke stroke)
    {
        var texture = TextureOf(stroke.Source);
        var (from, to, tint) = (ToSdl(stroke.From), stroke.To, stroke.Tint);
        // Three corners are enough for SDL to place the rectangle, turned or slanted: the fourth
        // is right + down - origin.
        var (origin, right, down) = (Corner(stroke, to.X, to.Y), Corner(stroke, to.Right, to.Y), Corner(stroke, to.X, to.Bottom));
        var clip = new SDL_Rect { x = stroke.Clip.X, y = stroke.Clip.Y, w = stroke.Clip.Width, h = stroke.Clip.Height };
        // SDL remembers the clip, and each texture keeps its tint and blend mode, so every stroke
        // sets all of them or it would inherit those of an earlier one.
        SDL_SetRenderClipRect(renderer, &clip);
        SDL_SetTextureColorMod(texture, tint.R, tint.G, tint.B);
        SDL_SetTextureAlphaMod(texture, tint.A);
        SDL_SetTextureBlendMode(
            texture, stroke.Blend == Blend.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_RenderTextureAffine(renderer, texture, &from, &origin, &right, &down);
    }

    private SDL_Texture* TextureOf(Picture picture)
    {
        if (textures.TryGetValue(picture, out var known))
            return (SDL_Texture*)known;

        // Target access lets the same texture be drawn into and later serve as the source of
        // another stroke.
        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, picture.Width, picture.Height);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        // The pixels are copied only here, when the picture is first met, so a later change to the
        // picture does not reach its texture. SDL takes the length of a row in bytes, hence the
        // factor.
        fixed (Pixel* pixels = picture.Pixels)
            SDL_UpdateTexture(texture, null, (nint)pixels, picture.Width * sizeof(Pixel));
        textures[picture] = (nint)texture;
        return texture;
    }
}
