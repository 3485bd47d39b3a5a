using Honkville.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Honkville.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for computers without OpenGL.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public IVideoMemory? Gpu => null;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (canvas is not null && bitmap!.Info.Size == pixels) return canvas;
        Dispose();
        bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return canvas = new SKCanvas(bitmap);
    }

    public void Present()
    {
        SDL_Surface* shown = SDL_GetWindowSurface(window);
        if (shown == null || bitmap is null) return;

        // The window may have been resized again since this frame began.
        SDL_ConvertPixels(Math.Min(bitmap.Width, shown->w), Math.Min(bitmap.Height, shown->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes,
            shown->format, shown->pixels, shown->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
