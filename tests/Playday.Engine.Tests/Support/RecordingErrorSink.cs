namespace Playday.Engine.Tests;

/// <summary>Keeps what would have been logged, for tests of what the released game logs.</summary>
internal sealed class RecordingErrorSink : IErrorSink
{
    public List<string> Messages { get; } = [];

    public void Report(Exception error, string context) => Messages.Add($"{context}: {error.Message}");
}
