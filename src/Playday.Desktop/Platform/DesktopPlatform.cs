using Raylib_cs;

namespace Playday.Desktop.Platform;

/// <summary>
/// The machine's services for the windowed game. Captures are taken after the frame is drawn and
/// before it is shown, so they hold exactly what the child sees; files are written under a temporary
/// name and renamed, so no reader ever sees half a picture.
/// </summary>
internal sealed class DesktopPlatform(Engine.EventLog events, Action<string> log) : Engine.IPlatformServices
{
    private readonly List<string> pendingCaptures = [];

    public bool QuitRequested { get; private set; }

    /// <summary>Real time at which the last share happened; the host flashes the screen after it.</summary>
    public float? LastShareAt { get; private set; }

    public int ScreenWidth => Raylib.GetRenderWidth();
    public int ScreenHeight => Raylib.GetRenderHeight();

    public void CaptureScreen(string pngPath) => pendingCaptures.Add(pngPath);

    public bool OpenUrl(string url)
    {
        events.Add("url", url);
        return BrowserLauncher.Open(url, log);
    }

    public void SharePicture(string pngPath)
    {
        events.Add("share", Path.GetFileName(pngPath));
        try
        {
            string folder = PicturesFolder.Locate();
            Directory.CreateDirectory(folder);
            string target = Path.Combine(folder, $"playday-{DateTime.Now:yyyy-MM-dd_HH-mm-ss}.png");
            File.Copy(pngPath, target + ".tmp", overwrite: true);
            File.Move(target + ".tmp", target, overwrite: true);
            LastShareAt = (float)Raylib.GetTime();
        }
        catch (IOException e) { log($"cannot save the picture {pngPath}: {e.Message}"); }
        catch (UnauthorizedAccessException e) { log($"cannot save the picture {pngPath}: {e.Message}"); }
    }

    public void Quit() => QuitRequested = true;

    public bool FullScreen
    {
        get => Raylib.IsWindowFullscreen();
        set
        {
            if (value != Raylib.IsWindowFullscreen()) Window.DisplayMode.Toggle();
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
        foreach (var path in pendingCaptures) ScreenCapture.SavePng(path, log);
        pendingCaptures.Clear();
    }
}
