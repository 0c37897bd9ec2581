using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>An error sink for tests that break a scene contract on purpose: misses are kept, anything else fails the test.</summary>
internal sealed class MissRecorder : IErrorSink
{
    public List<string> Misses { get; } = [];

    public void Report(Exception error, string context)
    {
        if (error is not MissingSceneObjectException) throw new InvalidOperationException($"{context}: {error.Message}", error);
        Misses.Add($"{context}: {error.Message}");
    }
}
