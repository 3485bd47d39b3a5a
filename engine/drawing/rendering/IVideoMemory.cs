using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>
/// The memory of the graphics card that draws the frames: textures that pixels are copied into and between, and
/// never drawn into.
/// </summary>
/// <remarks>
/// A software driver keeps each batch of drawing that it finished, with the texture it drew into, until it needs the
/// batch's place again, and it takes the lowest place that is free. Until then it counts that texture as still being
/// drawn, and a frame that reads from it first waits for everything that the frame had drawn so far. A picture drawn
/// onto a page while the driver was busy took a high place, which steady frames never reached again: in some starts
/// of the game every frame then waited once, midway, and took up to twice as long. Copies are not drawing, and
/// leave nothing behind.
/// </remarks>
public interface IVideoMemory
{
    /// <summary>What draws the frames, from these textures among others.</summary>
    GRRecordingContext Gpu { get; }

    /// <summary>A clear texture of premultiplied RGBA pixels, or null when there is no room for one.</summary>
    IVideoTexture? Create(SKSizeI size);
}

/// <summary>A texture of <see cref="IVideoMemory"/>. It changes only between frames.</summary>
public interface IVideoTexture : IDisposable
{
    /// <summary>The texture itself, not a copy: it shows every change.</summary>
    SKImage Image { get; }

    /// <summary>Copies pixels from main memory to this place.</summary>
    void Write(SKPixmap pixels, SKPointI at);

    void Clear(SKRectI area);

    /// <summary>Copies part of another texture of the same memory to this place.</summary>
    void Copy(IVideoTexture from, SKRectI area, SKPointI at);
}
