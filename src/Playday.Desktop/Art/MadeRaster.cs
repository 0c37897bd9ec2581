namespace Playday.Desktop.Art;

/// <summary>A picture's raster with what drawing asks of its pixels, measured on the thread that made it.</summary>
internal sealed class MadeRaster(Raster raster) : IDisposable
{
    public Raster Raster { get; } = raster;
    public EdgeColours Edges { get; } = EdgeColours.Of(raster);
    public bool Opaque { get; } = raster.IsOpaque();

    public void Dispose() => Raster.Dispose();
}
