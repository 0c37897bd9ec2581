namespace Playday.Engine;

/// <summary>The released game: an unexpected exception is appended to a log file and play goes on.</summary>
public sealed class FileErrorSink(string logPath) : IErrorSink
{
    public void Report(Exception error, string context)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(logPath)!);
            File.AppendAllText(logPath, $"{DateTime.UtcNow:O} {context}{Environment.NewLine}{error}{Environment.NewLine}");
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
