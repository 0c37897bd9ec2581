namespace Playday.Engine;

/// <summary>No window: captures are logged and written nowhere, addresses and shares are only logged, quitting ends the run.</summary>
public sealed class HeadlessPlatform(EventLog events) : IPlatformServices
{
    private bool fullScreen;

    public bool QuitRequested { get; private set; }
    /// <summary>None unless set: a headless run writes English whatever machine it runs on, so runs can be compared.</summary>
    public IReadOnlyList<string> SystemLanguages { get; set; } = [];

    public int ScreenWidth => 1920;
    public int ScreenHeight => 1080;

    public void CaptureScreen(string pngPath, Action<bool> finished)
    {
        events.Add("capture", Path.GetFileName(pngPath));
        finished(false);
    }

    public bool OpenUrl(string url)
    {
        events.Add("url", url);
        return UrlPolicy.IsWebAddress(url);
    }

    public void SharePicture(string pngPath) => events.Add("share", Path.GetFileName(pngPath));

    public bool FullScreen
    {
        get => fullScreen;
        set
        {
            if (value == fullScreen) return;
            fullScreen = value;
            events.Add("fullscreen", value);
        }
    }

    public void ClearKeepsakes() => events.Add("keepsakes", "cleared");

    public void Quit()
    {
        events.Add("quit", "");
        QuitRequested = true;
    }
}
