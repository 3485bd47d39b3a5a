/*
 * Keeps textures that are filled by direct OpenGL calls and drawn by Skia as images, both in the
 * same context. TryCreate looks up the functions and refuses a context that cannot copy; Create
 * then allocates a texture, clears it and wraps it in a Texture. A Texture checks areas and
 * formats, leaves the OpenGL work to the Upload and CopyBetween of its owner, and then calls
 * Changed, because Skia would otherwise draw with bindings it wrongly believes are still set. The
 * calls need the context to be current. After Abandon, textures can still be disposed, but their
 * other operations do nothing.
 */
using Honkville.Engine.Drawing;
using SkiaSharp;

namespace Honkville.Desktop;

/// <summary>Textures of the window's OpenGL context, which pixels are copied into by OpenGL itself and Skia draws from.</summary>
sealed unsafe class VideoMemory : IVideoMemory
{
    const uint Texture2D = 0x0DE1, Rgba8 = 0x8058, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;
    const uint MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601, MaxLevel = 0x813D;
    const uint UnpackRowLength = 0x0CF2, UnpackSkipRows = 0x0CF3, UnpackSkipPixels = 0x0CF4, UnpackAlignment = 0x0CF5;
    const uint PixelUnpackBuffer = 0x88EC, ReadFramebuffer = 0x8CA8, ColorAttachment0 = 0x8CE0, NoError = 0;

    /// <summary>Rows of clear pixels that a clear is copied from, a band at a time.</summary>
    const int ClearRows = 64;

    /// <summary>Far more errors than a context keeps at once, one for each kind.</summary>
    const int MostKeptErrors = 32;

    readonly GRContext gpu;
    readonly delegate* unmanaged<int, uint*, void> genTextures, deleteTextures;
    readonly delegate* unmanaged<uint, uint, void> bindTexture, bindBuffer, bindFramebuffer;
    readonly delegate* unmanaged<uint, uint, int, void> texParameteri;
    readonly delegate* unmanaged<uint, int, void> pixelStorei;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;
    readonly delegate* unmanaged<uint> getError;

    // OpenGL 4.3 copies between textures directly; before it, through a framebuffer that the source is read from.
    readonly delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void> copyImageSubData;
    readonly delegate* unmanaged<int, uint*, void> genFramebuffers, deleteFramebuffers;
    readonly delegate* unmanaged<uint, uint, uint, uint, int, void> framebufferTexture2D;
    readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void> copyTexSubImage2D;

    /// <summary>
    /// Only ever zeros, as nothing writes to it. All textures share it, and it is replaced by a
    /// longer one when a wider or taller band needs it.
    /// </summary>
    byte[] clear = [];
    /// <summary>
    /// The framebuffer for copies without OpenGL 4.3, zero until the first such copy makes it, then
    /// kept for later ones.
    /// </summary>
    uint readBuffer;
    bool abandoned;

    /// <summary>
    /// A function the context lacks comes back as zero and becomes a null pointer here, which
    /// TryCreate and CopyBetween test for.
    /// </summary>
    VideoMemory(GRContext gpu, Func<string, nint> function)
    {
        this.gpu = gpu;
        genTextures = (delegate* unmanaged<int, uint*, void>)function("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)function("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)function("glBindTexture");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)function("glBindBuffer");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)function("glBindFramebuffer");
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)function("glTexParameteri");
        pixelStorei = (delegate* unmanaged<uint, int, void>)function("glPixelStorei");
        texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)function("glTexImage2D");
        texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)function("glTexSubImage2D");
        getError = (delegate* unmanaged<uint>)function("glGetError");
        copyImageSubData = (delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void>)function("glCopyImageSubData");
        genFramebuffers = (delegate* unmanaged<int, uint*, void>)function("glGenFramebuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)function("glDeleteFramebuffers");
        framebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)function("glFramebufferTexture2D");
        copyTexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)function("glCopyTexSubImage2D");
    }

    /// <summary>Null when the context lacks what copying needs.</summary>
    /// <param name="function">Finds an OpenGL function of the context, current on this thread, by name; zero if it has none.</param>
    public static VideoMemory? TryCreate(GRContext gpu, Func<string, nint> function)
    {
        var memory = new VideoMemory(gpu, function);
        // One way of copying is enough: the direct one, or the three functions that go through a
        // framebuffer.
        bool copies = memory.copyImageSubData != null
            || (memory.genFramebuffers != null && memory.framebufferTexture2D != null && memory.copyTexSubImage2D != null);
        return copies && memory.genTextures != null && memory.texSubImage2D != null && memory.pixelStorei != null ? memory : null;
    }

    public GRRecordingContext Gpu => gpu;

    /// <summary>
    /// Returns null if the context was abandoned, if its errors cannot be read off, or if the
    /// allocation itself reports an error, as when video memory runs out.
    /// </summary>
    public IVideoTexture? Create(SKSizeI size)
    {
        if (abandoned)
            return null;
        uint id;
        genTextures(1, &id);
        bindTexture(Texture2D, id);
        // OpenGL's default filter for shrinking reads mipmaps, and a texture without them counts
        // as incomplete and cannot be sampled. Only level 0 exists here.
        texParameteri(Texture2D, MinFilter, (int)Linear);
        texParameteri(Texture2D, MagFilter, (int)Linear);
        texParameteri(Texture2D, MaxLevel, 0);
        bool made = ReadOffErrors();
        if (made)
        {
            // This reserves storage without giving it pixels, so its content is undefined until
            // the Clear below.
            texImage2D(Texture2D, 0, (int)Rgba8, size.Width, size.Height, 0, Rgba, UnsignedByte, null);
            made = getError() == NoError;
        }
        // The binding has changed whether or not the allocation worked, so Skia is told before
        // either way out.
        Changed();
        if (!made)
        {
            deleteTextures(1, &id);
            return null;
        }
        var texture = new Texture(this, id, size);
        texture.Clear(SKRectI.Create(size));
        return texture;
    }

    /// <summary>The context is going: its textures go with it, and nothing more is asked of it.</summary>
    public void Abandon()
    {
        // The framebuffer can be deleted only while the context is still there, so this must run
        // before the context is destroyed. A second call deletes nothing.
        if (readBuffer != 0 && !abandoned)
        {
            uint buffer = readBuffer;
            deleteFramebuffers(1, &buffer);
        }
        abandoned = true;
    }

    // Skia keeps track of the context's state, and must look again at what was changed behind its back.
    void Changed() => gpu.ResetContext(GRGlBackendState.All);

    // Earlier errors are read off, so that the one read after an allocation is its own. A lost context may report an
    // error at every read, for ever, and then nothing is allocated.
    bool ReadOffErrors()
    {
        // With three errors waiting, the fourth read finds none and returns true. If all 32 reads
        // report an error, the context is given up on.
        for (int read = 0; read < MostKeptErrors; read++)
        {
            if (getError() == NoError)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Skia may have left other unpack settings behind, so those the copy relies on are set here
    /// first. With a buffer bound, OpenGL would take the pointer as an offset into that buffer
    /// instead of an address in main memory. The caller must call Changed afterwards.
    /// </summary>
    void Upload(uint id, SKRectI area, uint format, void* pixels, int rowPixels)
    {
        bindBuffer(PixelUnpackBuffer, 0);
        bindTexture(Texture2D, id);
        pixelStorei(UnpackAlignment, 4);
        pixelStorei(UnpackRowLength, rowPixels);
        pixelStorei(UnpackSkipRows, 0);
        pixelStorei(UnpackSkipPixels, 0);
        texSubImage2D(Texture2D, 0, area.Left, area.Top, area.Width, area.Height, format, UnsignedByte, pixels);
        pixelStorei(UnpackRowLength, 0);
    }

    void CopyBetween(uint from, SKRectI area, uint to, SKPointI at)
    {
        if (copyImageSubData != null)
        {
            copyImageSubData(from, Texture2D, 0, area.Left, area.Top, 0, to, Texture2D, 0, at.X, at.Y, 0, area.Width, area.Height, 1);
            return;
        }
        uint buffer = readBuffer;
        if (buffer == 0)
            genFramebuffers(1, &buffer);
        // Kept so that later copies reuse it and Abandon can delete it.
        readBuffer = buffer;
        bindFramebuffer(ReadFramebuffer, buffer);
        framebufferTexture2D(ReadFramebuffer, ColorAttachment0, Texture2D, from, 0);
        bindTexture(Texture2D, to);
        copyTexSubImage2D(Texture2D, 0, at.X, at.Y, area.Left, area.Top, area.Width, area.Height);
        // Detached again, because a texture that is deleted while attached to an unbound
        // framebuffer would be kept alive by it.
        framebufferTexture2D(ReadFramebuffer, ColorAttachment0, Texture2D, 0, 0);
        bindFramebuffer(ReadFramebuffer, 0);
    }

    sealed class Texture : IVideoTexture
    {
        readonly VideoMemory memory;
        readonly uint id;
        readonly SKSizeI size;
        /// <summary>
        /// Null once disposed, which is how Image and Dispose tell.
        /// </summary>
        SKImage? image;

        public Texture(VideoMemory memory, uint id, SKSizeI size)
        {
            (this.memory, this.id, this.size) = (memory, id, size);
            // Skia only borrows the texture through this description, so disposing the image does
            // not delete it, and Dispose must do that itself.
            using var backend = new GRBackendTexture(size.Width, size.Height, false, new GRGlTextureInfo(Texture2D, id, Rgba8));
            image = SKImage.FromTexture(memory.gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        public SKImage Image => image ?? throw new ObjectDisposedException(nameof(Texture));

        /// <summary>
        /// Pixels that do not fit wholly inside the texture are ignored, not clipped, while an
        /// unsupported format throws.
        /// </summary>
        public void Write(SKPixmap pixels, SKPointI at)
        {
            var area = SKRectI.Create(at, new SKSizeI(pixels.Width, pixels.Height));
            if (memory.abandoned || !Within(area))
                return;
            uint format = pixels.ColorType switch
            {
                SKColorType.Rgba8888 => Rgba,
                SKColorType.Bgra8888 => Bgra,
                var other => throw new ArgumentException($"Pixels of type {other} cannot be copied to video memory.", nameof(pixels)),
            };
            // The image is declared premultiplied, so other alpha would be drawn with wrong
            // colours. Opaque pixels are the same either way.
            if (pixels.AlphaType != SKAlphaType.Premul && pixels.AlphaType != SKAlphaType.Opaque)
                throw new ArgumentException("Only premultiplied pixels are copied to video memory.", nameof(pixels));
            // OpenGL wants the row length in pixels, padding included: rows of 432 bytes at 4
            // bytes a pixel give 108, even if the picture is only 100 wide.
            memory.Upload(id, area, format, (void*)pixels.GetPixels(), pixels.RowBytes / pixels.BytesPerPixel);
            memory.Changed();
        }

        /// <summary>
        /// Unlike Write, this clips the area to the texture, and does nothing if no part of it is
        /// left.
        /// </summary>
        public void Clear(SKRectI area)
        {
            area.Intersect(SKRectI.Create(size));
            if (memory.abandoned || area.IsEmpty)
                return;
            // An area 300 wide and 200 high is cleared in bands of 64, 64, 64 and 8 rows, from one
            // array of 4 * 300 * 64 = 76,800 bytes instead of 240,000.
            int band = Math.Min(area.Height, ClearRows);
            if (memory.clear.Length < 4 * area.Width * band)
                memory.clear = new byte[4 * area.Width * band];
            // Pinned, so that the garbage collector cannot move the array while OpenGL reads from
            // it.
            fixed (byte* clear = memory.clear)
            {
                for (int top = area.Top; top < area.Bottom; top += band)
                    memory.Upload(id, SKRectI.Create(area.Left, top, area.Width, Math.Min(band, area.Bottom - top)), Rgba, clear, area.Width);
            }
            memory.Changed();
        }

        public void Copy(IVideoTexture from, SKRectI area, SKPointI at)
        {
            // Texture names mean something only within their own context, so a texture of another
            // memory is refused, even after Abandon.
            if (from is not Texture source || source.memory != memory)
                throw new ArgumentException("Textures are copied only within one context.", nameof(from));
            if (memory.abandoned || !source.Within(area) || !Within(SKRectI.Create(at, area.Size)))
                return;
            memory.CopyBetween(source.id, area, id, at);
            memory.Changed();
        }

        public void Dispose()
        {
            // A second call ends here, so the name is not deleted twice, when OpenGL may already
            // have given it to another texture.
            if (image is null)
                return;
            image.Dispose();
            image = null;
            // The texture went with its context, so there is no name left to delete.
            if (memory.abandoned)
                return;

            // What Skia still holds of drawing from it goes to OpenGL first, which then keeps the texture until drawn.
            memory.gpu.Flush();
            uint name = id;
            memory.deleteTextures(1, &name);
            memory.Changed();
        }

        /// <summary>
        /// The whole area must lie inside: in a texture 100 wide, an area 10 wide fits at 90 but
        /// not at 91.
        /// </summary>
        bool Within(SKRectI area) => SKRectI.Create(size).Contains(area);
    }
}
