using System.Numerics;
using System.Runtime.InteropServices;

namespace Playday.Desktop.Art;

/// <summary>
/// A rasterised picture: premultiplied RGBA bytes, top row first (filters cleanly at the edges). Its
/// pixels live in native memory, freed the moment they are uploaded, so pictures never crowd the
/// managed heap (each would be a large object, collected only by full collections).
/// </summary>
internal sealed unsafe class Raster : IDisposable
{
    private byte* pixels;

    public Raster(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = (byte*)NativeMemory.Alloc((nuint)Length);
    }

    public int Width { get; }
    public int Height { get; }
    public int Length => Width * Height * 4;

    public byte* Pixels => pixels != null ? pixels : throw new ObjectDisposedException(nameof(Raster));

    public Span<byte> Rgba => new(Pixels, Length);

    public bool IsOpaque()
    {
        var all = MemoryMarshal.Cast<byte, uint>(Rgba);
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
        var lanes = MemoryMarshal.Cast<uint, Vector<uint>>(all);
        var mask = new Vector<uint>(alpha);
        foreach (var lane in lanes)
            if ((lane & mask) != mask) return false;
        for (int i = lanes.Length * Vector<uint>.Count; i < all.Length; i++)
            if ((all[i] & alpha) != alpha) return false;
        return true;
    }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }
}
