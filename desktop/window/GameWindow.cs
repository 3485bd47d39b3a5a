using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Honkville.Desktop;

/// <summary>A native window that shows the current runtime's frames. The benchmark borrows it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float PortraitShape = 9f / 16;
    const float ShareOfDisplay = 0.9f;
    const int SmallestSide = 240;
    const int UsualRefreshRate = 60;
    const SDL_WindowFlags Manner =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly ISurface surface;
    bool shown;

    /// <summary>Without a size it is portrait and as tall as suits the display. It appears with its first frame.</summary>
    public GameWindow(string title, SKSizeI? size = null)
    {
        SDL_SetAppMetadata(title, (string?)null, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        bool started = NativeChatter.Hushed(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));

        // With no display SDL may settle for a driver that shows nothing.
        if (!started || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new HostException($"{title} needs a display to open its window, and found none.");

        SKSizeI opening = size ?? SizeThatFits();
        OpenGlSurface.AskForFormat();
        Handle = SDL_CreateWindow(title, opening.Width, opening.Height, Manner | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && OpenGlSurface.TryCreate(Handle) is { } openGl)
        {
            surface = openGl;
        }
        else
        {
            if (Handle != null) SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(title, opening.Width, opening.Height, Manner);
            if (Handle == null) throw new HostException($"{title} could not open its window: {SDL_GetError()}.");
            surface = new SoftwareSurface(Handle);
        }
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
    }

    public bool UsesOpenGl => surface is OpenGlSurface;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public double RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            if (mode == null || mode->refresh_rate <= 0)
                return UsualRefreshRate;
            return mode->refresh_rate_numerator > 0 && mode->refresh_rate_denominator > 0
                ? (double)mode->refresh_rate_numerator / mode->refresh_rate_denominator
                : mode->refresh_rate;
        }
    }

    internal SDL_Window* Handle { get; }

    public void SetIcon(SKImage picture)
    {
        using var icon = new SKBitmap(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        picture.ReadPixels(icon.Info, icon.GetPixels());
        SDL_Surface* view = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, view);
        SDL_DestroySurface(view);
    }

    /// <summary>Draws the current game at the window's size, laying it out anew if that changed since the frame began, and shows it.</summary>
    public void ShowFrame()
    {
        if (!shown) shown = SDL_ShowWindow(Handle);

        // A window manager may have resized the window while the frame was stepped: its news is read, not yet handed
        // on, so that the frame is not drawn for a size the window no longer has.
        SDL_PumpEvents();
        Screen.WindowSize = Pixels;
        if (surface.Begin(new SKSizeI((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y)) is not { } canvas) return;
        Renderer.Current.Draw(canvas, surface.Gpu);
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static SKSizeI SizeThatFits()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) usable = new SDL_Rect { w = 1280, h = 720 };
        float height = ShareOfDisplay * Math.Min(usable.h, usable.w / PortraitShape);
        return new SKSizeI((int)MathF.Round(height * PortraitShape), (int)MathF.Round(height));
    }
}
