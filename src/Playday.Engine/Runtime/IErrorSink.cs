namespace Playday.Engine;

/// <summary>Where unexpected exceptions of game code go: a test fails on them, the released game logs them.</summary>
public interface IErrorSink
{
    void Report(Exception error, string context);
}
