namespace Playday.Engine;

/// <summary>Headless runs: every unexpected exception and failed look-up is written out and counted, and the run goes on.</summary>
public sealed class ConsoleErrorSink(TextWriter output) : IErrorSink
{
    public int Count { get; private set; }

    public void Report(Exception error, string context)
    {
        Count++;
        // A broken scene contract is told in a line; anything else is a bug and keeps its trace.
        if (error is MissingSceneObjectException)
        {
            output.WriteLine($"error: {MessageText.Escape(context)}: {MessageText.Escape(error.Message)}");
            return;
        }
        output.WriteLine($"error: {MessageText.Describe(error, context)}");
        if (error.StackTrace is { } trace) output.WriteLine(trace);
    }
}
