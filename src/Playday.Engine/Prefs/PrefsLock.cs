using System.Diagnostics;

namespace Playday.Engine;

/// <summary>
/// The lock every copy of the game takes around reading and writing the preferences: a file beside
/// them, held open exclusively (an advisory lock on Unix, a sharing lock on Windows), which the
/// system lets go of when its holder ends, killed or not. The lock file itself stays.
/// </summary>
internal static class PrefsLock
{
    // A holder keeps it for the milliseconds one write takes; far longer means something is wrong.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public static FileStream Take(string prefsFile)
    {
        string path = prefsFile + ".lock";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        long start = Stopwatch.GetTimestamp();
        while (true)
        {
            try { return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            catch (IOException) when (File.Exists(path) && Stopwatch.GetElapsedTime(start) < Patience) { Thread.Sleep(2); }
        }
    }

    /// <summary>
    /// Temporary files left by writers that were killed between writing and renaming. A writer makes
    /// one only while it holds the lock, so while we hold it every one there is abandoned.
    /// </summary>
    public static void RemoveAbandonedTemporaries(string prefsFile)
    {
        string? folder = Path.GetDirectoryName(prefsFile);
        if (folder is null || !Directory.Exists(folder)) return;
        foreach (var temp in Directory.EnumerateFiles(folder, Path.GetFileName(prefsFile) + ".*.tmp"))
            TryDelete(temp);
    }

    public static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
