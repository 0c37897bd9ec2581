using System.Numerics;
using System.Runtime.InteropServices;

namespace Playday.Desktop.Art;

/// <summary>A rasterised picture: premultiplied RGBA bytes, top row first (filters cleanly at the edges).</summary>
internal sealed record Raster(int Width, int Height, byte[] Rgba)
{
    public bool IsOpaque()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan());
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
        var lanes = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        var mask = new Vector<uint>(alpha);
        foreach (var lane in lanes)
            if ((lane & mask) != mask) return false;
        for (int i = lanes.Length * Vector<uint>.Count; i < pixels.Length; i++)
            if ((pixels[i] & alpha) != alpha) return false;
        return true;
    }
}
