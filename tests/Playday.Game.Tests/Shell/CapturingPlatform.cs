using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>A platform whose screen captures land only when the test says, and whose shares are recorded.</summary>
internal sealed class CapturingPlatform : IPlatformServices
{
    private readonly List<string> pending = [];
    private int written;

    public List<string> Shared { get; } = [];
    public List<string> Captures { get; } = [];
    public int ScreenWidth => 1280;
    public int ScreenHeight => 720;

    public void CaptureScreen(string pngPath)
    {
        Captures.Add(pngPath);
        pending.Add(pngPath);
    }

    /// <summary>Writes every capture asked for so far, each with its own content.</summary>
    public void WriteCaptures()
    {
        foreach (var path in pending) File.WriteAllText(path, $"capture {++written}");
        pending.Clear();
    }

    public bool OpenUrl(string url) => false;

    public void SharePicture(string pngPath) => Shared.Add(pngPath);

    public bool QuitRequested => false;

    public void Quit() { }

    public bool FullScreen { get; set; }

    public void ClearKeepsakes() { }
}
