/*
 * Gives a window's frames a Skia canvas that lies directly on the window's own OpenGL framebuffer.
 * AskForFormat comes first, then the window, then TryCreate, which hands over the context, Skia's
 * objects and the texture memory as one set that Dispose later takes down. For each frame Begin
 * returns the canvas, remade only when the size changes, and Present sends the drawing to the
 * window.
 */
using Honkville.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Honkville.Desktop;

/// <summary>Draws straight into the window through OpenGL.</summary>
sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu, VideoMemory memory)
    : ISurface
{
    const int StencilBits = 8;

    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI size;
    bool? synchronised;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the window's OpenGL is missing or too old.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        // SDL also makes the new context current, which the function lookups and Skia's set-up
        // below depend on.
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context == null) return null;

        // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
        Func<string, nint> function = name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
        GRGlInterface? functions = GRGlInterface.Create(name => function(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            if (VideoMemory.TryCreate(gpu, function) is { } memory)
                return new OpenGlSurface(window, context, functions, gpu, memory);
            gpu.Dispose();
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public IVideoMemory Gpu => memory;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // A null canvas is remembered too, so a size that gave no surface is not tried again until
        // the size changes.
        if (pixels == size) return canvas;
        size = pixels;
        ReleaseTarget();
        var windowBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, windowBuffer);
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return canvas = surface?.Canvas;
    }

    public void Present()
    {
        // It starts as null, which equals neither setting, so the first frame sets the swap
        // interval whatever is chosen.
        if (synchronised != Screen.VerticalSync) SDL_GL_SetSwapInterval(Screen.VerticalSync ? 1 : 0);
        synchronised = Screen.VerticalSync;
        // Skia queues its drawing, and what is not flushed before the swap would miss this frame.
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        // The order matters: memory deletes its framebuffer while the context still exists, Skia
        // then lets go of its own resources, and the context is destroyed last.
        memory.Abandon();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
