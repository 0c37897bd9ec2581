using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>A platform whose screen captures land (or fail) only when the test says, and whose shares are recorded.</summary>
internal sealed class CapturingPlatform : IPlatformServices
{
    private readonly List<(string Path, Action<bool> Finished)> pending = [];
    private int written;

    public List<string> Shared { get; } = [];
    public List<string> Captures { get; } = [];
    public IReadOnlyList<string> SystemLanguages => [];
    public int ScreenWidth => 1280;
    public int ScreenHeight => 720;

    public void CaptureScreen(string pngPath, Action<bool> finished)
    {
        Captures.Add(pngPath);
        pending.Add((pngPath, finished));
    }

    /// <summary>Writes every capture asked for so far, each with its own content.</summary>
    public void WriteCaptures()
    {
        foreach (var (path, finished) in pending)
        {
            File.WriteAllText(path, $"capture {++written}");
            finished(true);
        }
        pending.Clear();
    }

    /// <summary>Every capture asked for so far cannot be written (a full disk, say).</summary>
    public void FailCaptures()
    {
        foreach (var (_, finished) in pending) finished(false);
        pending.Clear();
    }

    public bool OpenUrl(string url) => false;

    public void SharePicture(string pngPath) => Shared.Add(pngPath);

    public bool QuitRequested => false;

    public void Quit() { }

    public bool FullScreen { get; set; }

    public void ClearKeepsakes() { }
}
