namespace Playday.Desktop.Art;

/// <summary>
/// Rasters kept under the user's cache folder between runs, so a second start skips rasterising, and
/// beside them the natural size of each SVG content that passed its check, so a second start need not
/// read the SVG's XML either. A damaged entry is simply made again.
/// </summary>
internal sealed class RasterDiskCache(string folder)
{
    /// <summary>The raster under the key, if it is there whole at the size the key promises.</summary>
    public Raster? Read(string key, RasterCrop crop)
    {
        int width = crop.Width, height = crop.Height;
        try
        {
            using var file = File.OpenRead(PathOf(key, ".rgba"));
            Span<byte> header = stackalloc byte[8];
            file.ReadExactly(header);
            if (BitConverter.ToInt32(header) != width || BitConverter.ToInt32(header[4..]) != height || (long)width * height * 4 != file.Length - 8) return null;
            var raster = new Raster(crop);
            try { file.ReadExactly(raster.Rgba); }
            catch { raster.Dispose(); throw; }
            return raster;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    public void Write(string key, Raster raster) => Platform.CacheFile.Replace(PathOf(key, ".rgba"), file =>
    {
        file.Write(BitConverter.GetBytes(raster.Width));
        file.Write(BitConverter.GetBytes(raster.Height));
        file.Write(raster.Rgba);
    });

    /// <summary>The natural size noted for an SVG content, which is noted only once the content passed its check.</summary>
    public bool TryReadSize(string content, out float width, out float height)
    {
        width = height = 0;
        try
        {
            byte[] note = File.ReadAllBytes(PathOf(content, ".size"));
            if (note.Length != 8) return false;
            (width, height) = (BitConverter.ToSingle(note), BitConverter.ToSingle(note, 4));
            return width > 0 && height > 0 && float.IsFinite(width) && float.IsFinite(height);
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }

    public void WriteSize(string content, float width, float height) => Platform.CacheFile.Replace(PathOf(content, ".size"), file =>
    {
        file.Write(BitConverter.GetBytes(width));
        file.Write(BitConverter.GetBytes(height));
    });

    private string PathOf(string key, string extension) => Path.Combine(folder, key + extension);
}
