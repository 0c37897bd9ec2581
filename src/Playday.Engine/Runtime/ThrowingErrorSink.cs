namespace Playday.Engine;

/// <summary>Test runs: any unexpected exception is a bug and ends the run.</summary>
public sealed class ThrowingErrorSink : IErrorSink
{
    public void Report(Exception error, string context) =>
        throw new InvalidOperationException($"{context}: {error.Message}", error);
}
