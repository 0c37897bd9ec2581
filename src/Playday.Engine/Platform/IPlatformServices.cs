namespace Playday.Engine;

/// <summary>What the game asks of the machine it runs on; the desktop host implements it.</summary>
public interface IPlatformServices
{
    /// <summary>Writes the drawn frame as PNG to the path once the frame is complete, then calls <paramref name="finished"/> with whether it could.</summary>
    void CaptureScreen(string pngPath, Action<bool> finished);

    /// <summary>Opens an http or https address in the system browser; anything else is refused.</summary>
    bool OpenUrl(string url);

    /// <summary>Hands a picture to the platform's way of sharing.</summary>
    void SharePicture(string pngPath);

    void Quit();

    /// <summary>True once the game asked to quit; every host ends the run then.</summary>
    bool QuitRequested { get; }

    /// <summary>Whether the game fills the screen; setting it switches at once.</summary>
    bool FullScreen { get; set; }

    /// <summary>Deletes the keepsake pictures the platform saved for the family (nothing else).</summary>
    void ClearKeepsakes();

    /// <summary>The languages the user's system asks for, best first, as codes ("fr"); none is English.</summary>
    IReadOnlyList<string> SystemLanguages { get; }

    int ScreenWidth { get; }
    int ScreenHeight { get; }
}
