using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Playday.Desktop.Art;

/// <summary>
/// A rasterised picture: premultiplied RGBA bytes, top row first (filters cleanly at the edges). Its
/// pixels live in native memory, freed the moment they are uploaded, so pictures never crowd the
/// managed heap (each would be a large object, collected only by full collections).
/// </summary>
internal sealed unsafe class Raster : IDisposable
{
    private byte* pixels;

    public Raster(int width, int height) : this(RasterCrop.All(width, height)) { }

    public Raster(RasterCrop crop)
    {
        Crop = crop;
        Width = crop.Width;
        Height = crop.Height;
        pixels = (byte*)NativeMemory.Alloc((nuint)Length);
    }

    /// <summary>The part of the whole picture these pixels hold.</summary>
    public RasterCrop Crop { get; }

    public int Width { get; }
    public int Height { get; }
    public int Length => Width * Height * 4;

    public byte* Pixels => pixels != null ? pixels : throw new ObjectDisposedException(nameof(Raster));

    public Span<byte> Rgba => new(Pixels, Length);

    // Fixed-width vectors, which the ahead-of-time compiled code keeps (a Vector<T> method would be compiled at start).
    public bool IsOpaque()
    {
        uint* all = (uint*)Pixels;
        int count = Width * Height, i = 0;
        uint alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
        var mask = Vector128.Create(alpha);
        for (; i <= count - Vector128<uint>.Count; i += Vector128<uint>.Count)
            if ((*(Vector128<uint>*)(all + i) & mask) != mask) return false;
        for (; i < count; i++)
            if ((all[i] & alpha) != alpha) return false;
        return true;
    }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }
}
