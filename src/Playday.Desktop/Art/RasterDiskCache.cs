namespace Playday.Desktop.Art;

/// <summary>
/// Rasters kept under the user's cache folder between runs, so a second start skips rasterising.
/// A damaged entry is simply rasterised again.
/// </summary>
internal sealed class RasterDiskCache(string folder)
{
    public Raster? Read(string key)
    {
        try
        {
            using var file = File.OpenRead(PathOf(key));
            Span<byte> header = stackalloc byte[8];
            file.ReadExactly(header);
            int width = BitConverter.ToInt32(header), height = BitConverter.ToInt32(header[4..]);
            if (width <= 0 || height <= 0 || (long)width * height * 4 != file.Length - 8) return null;
            var raster = new Raster(width, height);
            try { file.ReadExactly(raster.Rgba); }
            catch { raster.Dispose(); throw; }
            return raster;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    public void Write(string key, Raster raster)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Pictures are rasterised on several threads; two of the same content may be written at once.
            string temp = PathOf(key) + $".{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
            using (var file = File.Create(temp))
            {
                file.Write(BitConverter.GetBytes(raster.Width));
                file.Write(BitConverter.GetBytes(raster.Height));
                file.Write(raster.Rgba);
            }
            File.Move(temp, PathOf(key), overwrite: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private string PathOf(string key) => Path.Combine(folder, key + ".rgba");
}
