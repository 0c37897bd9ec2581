namespace Playday.Engine;

/// <summary>
/// The released game: an unexpected exception or a failed look-up is appended to a log file and play
/// goes on. Each distinct error is written once per run, so a handler that fails every frame cannot fill the disk.
/// </summary>
public sealed class FileErrorSink(string logPath) : IErrorSink
{
    private readonly HashSet<string> written = new(StringComparer.Ordinal);

    public void Report(Exception error, string context)
    {
        if (!written.Add($"{context}\n{error.GetType().FullName}\n{error.Message}")) return;
        // A broken scene contract is told in a line; anything else is a bug and keeps its trace.
        string trace = error is MissingSceneObjectException ? "" : $"{error.StackTrace}{Environment.NewLine}";
        Append($"{MessageText.Describe(error, context)}{Environment.NewLine}{trace}");
    }

    /// <summary>A line for a failure that is no exception, such as a window the computer refused.</summary>
    public void Note(string message) => Append($"{MessageText.Escape(message)}{Environment.NewLine}");

    private void Append(string entry)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(logPath)!);
            File.AppendAllText(logPath, $"{DateTime.UtcNow:O} {entry}");
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
