using Playday.Engine;

namespace Playday.Reliability.Tests;

/// <summary>Keeps every unexpected error, so a run can go on and report all it met at the end.</summary>
internal sealed class RecordingSink : IErrorSink
{
    public List<string> Errors { get; } = [];

    public void Report(Exception error, string context) => Errors.Add(MessageText.Describe(error, context));
}
