namespace Playday.Desktop.Platform;

/// <summary>
/// Writes a file under the user's cache folder as a whole or not at all: first under a name of its
/// own (several threads or copies of the game may write the same file at once), then moved into
/// place. A cache that cannot be written only costs the next start the work it would have saved.
/// </summary>
internal static class CacheFile
{
    public static void Replace(string path, Action<FileStream> write)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
            using (var file = File.Create(temp)) write(file);
            File.Move(temp, path, overwrite: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public static void Replace(string path, string text) =>
        Replace(path, file => file.Write(System.Text.Encoding.UTF8.GetBytes(text)));
}
