namespace Playday.Engine;

/// <summary>Headless runs: every unexpected exception is written out and counted, and the run goes on.</summary>
public sealed class ConsoleErrorSink(TextWriter output) : IErrorSink
{
    public int Count { get; private set; }

    public void Report(Exception error, string context)
    {
        Count++;
        output.WriteLine($"error: {MessageText.Describe(error, context)}");
        if (error.StackTrace is { } trace) output.WriteLine(trace);
    }
}
