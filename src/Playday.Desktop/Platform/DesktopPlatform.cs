using Raylib_cs;

namespace Playday.Desktop.Platform;

/// <summary>
/// The machine's services for the windowed game. Captures are taken after the frame is drawn and
/// before it is shown, so they hold exactly what the child sees; files are written under a temporary
/// name and renamed, so no reader ever sees half a picture.
/// </summary>
internal sealed class DesktopPlatform(Engine.EventLog events, Action<string> log) : Engine.IPlatformServices
{
    private readonly List<(string Path, Action<bool> Finished)> pendingCaptures = [];

    public bool QuitRequested { get; private set; }

    public IReadOnlyList<string> SystemLanguages { get; } = Engine.SystemLanguage.Detect();

    public int ScreenWidth => Raylib.GetRenderWidth();
    public int ScreenHeight => Raylib.GetRenderHeight();

    public void CaptureScreen(string pngPath, Action<bool> finished) => pendingCaptures.Add((pngPath, finished));

    public bool OpenUrl(string url)
    {
        events.Add("url", url);
        return BrowserLauncher.Open(url, log);
    }

    public void SharePicture(string pngPath)
    {
        events.Add("share", Path.GetFileName(pngPath));
        byte[] picture;
        try { picture = File.ReadAllBytes(pngPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"cannot read the capture {pngPath}: {e.Message}");
            return;
        }
        try { WholeFile.Keep(PicturesFolder.Locate(), $"playday-{DateTime.Now:yyyy-MM-dd_HH-mm-ss}", picture); }
        catch (IOException e) { log($"cannot keep the picture {e.Message}"); }
    }

    public void Quit() => QuitRequested = true;

    public bool FullScreen
    {
        get => Raylib.IsWindowFullscreen();
        set
        {
            if (value == Raylib.IsWindowFullscreen()) return;
            Window.DisplayMode.Toggle();
            events.Add("fullscreen", value);
        }
    }

    public void ClearKeepsakes()
    {
        string folder = PicturesFolder.Locate();
        if (!Directory.Exists(folder)) return;
        // Only our own pictures: the folder may hold anything a parent put there.
        foreach (string file in Directory.EnumerateFiles(folder, "playday-*.png"))
        {
            try { File.Delete(file); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { log($"cannot delete the keepsake {file}: {e.Message}"); }
        }
    }

    /// <summary>Writes the captures asked for during this frame; call after drawing, before the frame is shown.</summary>
    public void WriteCaptures()
    {
        var due = pendingCaptures.ToArray();
        pendingCaptures.Clear();
        foreach (var (path, finished) in due) finished(ScreenCapture.SavePng(path, log));
    }
}
