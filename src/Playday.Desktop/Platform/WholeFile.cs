namespace Playday.Desktop.Platform;

/// <summary>
/// Pictures and sounds go to and from the disk through .NET's own file calls, never Raylib's C ones,
/// so a path outside the system's ANSI code page (a user folder named Маша) reaches the disk as it is.
/// A picture is written as a whole or not at all: into a hidden temporary file beside it, flushed, then
/// renamed. When the disk is full or the folder refuses, the temporary file is removed again and the
/// <see cref="IOException"/> names the file that was meant.
/// </summary>
internal static class WholeFile
{
    /// <summary>Writes <paramref name="content"/> to <paramref name="path"/>, replacing what was there.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string temp = TempFor(path);
        try
        {
            Write(temp, content);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw Failed(path, temp, e); }
    }

    /// <summary>
    /// Writes <paramref name="content"/> under a name no file holds yet: <paramref name="stem"/>.png, else
    /// stem-2.png, stem-3.png and so on, so two pictures of the same second both stay. Returns the path.
    /// </summary>
    public static string Keep(string folder, string stem, ReadOnlySpan<byte> content)
    {
        string first = Path.Combine(folder, stem + ".png");
        string temp = TempFor(first);
        try
        {
            Write(temp, content);
            for (int copy = 1; ; copy++)
            {
                string path = copy == 1 ? first : Path.Combine(folder, $"{stem}-{copy}.png");
                if (File.Exists(path)) continue;
                try
                {
                    File.Move(temp, path, overwrite: false);
                    return path;
                }
                catch (IOException) when (File.Exists(path)) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw Failed(first, temp, e); }
    }

    /// <summary>A file's bytes read through .NET, for Raylib to decode from memory; null when it cannot be read.</summary>
    public static byte[]? TryRead(string path)
    {
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    private static string TempFor(string path)
    {
        string full = Path.GetFullPath(path);
        return Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileNameWithoutExtension(full)}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp");
    }

    private static void Write(string temp, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(temp)!);
        using var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    // The system names the temporary file; the file meant is the one to tell of.
    private static IOException Failed(string path, string temp, Exception e)
    {
        try { File.Delete(temp); }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException) { }
        string why = e.Message.Replace($" : '{temp}'", "", StringComparison.Ordinal).Replace(temp, path, StringComparison.Ordinal);
        return new IOException($"{path}: {why}", e);
    }
}
