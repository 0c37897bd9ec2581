/*
 * Carries the parsed options unchanged from CommandLineParser to GameCommand, GameSetup and the
 * window host; null marks a value that was not given.
 */
namespace Playday.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record GameLaunch
{
    public const string FirstScene = "Splash";

    public string Scene { get; init; } = FirstScene;
    /// <summary>
    /// When null, GameSetup seeds from Environment.TickCount, so runs differ unless a seed is
    /// given.
    /// </summary>
    public int? Seed { get; init; }
    public float? Seconds { get; init; }
    public string? InputFile { get; init; }
    public string? DumpFile { get; init; }
    public IReadOnlyList<ScreenshotRequest> Screenshots { get; init; } = [];
    public WindowMode Window { get; init; } = WindowMode.Default;
    public bool Mute { get; init; }
    public bool Headless { get; init; }
    public bool CheckScenes { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }
    public bool Watch { get; init; }
    public string? FrameTimesFile { get; init; }
}
