using Honkville.Engine.Drawing;
using SkiaSharp;

namespace Honkville.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for the next frame, or null while the window has nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();

    /// <summary>The graphics card that draws the canvas, or null when it is drawn in main memory.</summary>
    IVideoMemory? Gpu { get; }
}
