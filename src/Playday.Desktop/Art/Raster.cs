namespace Playday.Desktop.Art;

/// <summary>A rasterised picture: premultiplied RGBA bytes, top row first (filters cleanly at the edges).</summary>
internal sealed record Raster(int Width, int Height, byte[] Rgba);
