using System.Collections;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The keepsake camera: captures the screen into the persistent data folder and hands the picture to
/// the system's share sheet once the capture is written, with a flash, a shutter sound and (where the
/// camera has one) its kept picture flying into a corner. The methods
/// are bound to buttons in the scene data.
/// </summary>
[Finds(Cues.ButtonSound, typeof(AudioSource))]
[Finds(Shutter, typeof(AudioSource))]
[Finds(FlashName, typeof(CameraFlash))]
[Says(ShareText, ShareChooser)]
public sealed class Test : Behaviour
{
    private const string Shutter = "shutter";
    private const string FlashName = "CameraFlash";
    private const string ShareText = "A picture from Playday";
    private const string ShareSubject = "Playday";
    private const string ShareChooser = "Share the picture";

    public string ScreenshotName = ScreenshotFiles.DefaultName;

    private readonly HashSet<string> awaited = [];

    /// <summary>Local date and time for the names of time-stamped captures.</summary>
    internal TimeProvider Wall { get; set; } = TimeProvider.System;

    /// <summary>Where shares go; the host's own sharing unless set.</summary>
    internal IShareSheet? Sheet { get; set; }

    private IShareSheet ShareSheet => Sheet ?? new PlatformShareSheet(World.Platform);

    public int width => World.Platform.ScreenWidth;

    public int height => World.Platform.ScreenHeight;

    public void ShareScreenshotWithText(string text)
    {
        Cues.Play(World, Cues.ButtonSound);
        if (CapturePath(ScreenshotName) is not { } path) return;
        if (File.Exists(path)) File.Delete(path);
        World.Captures.Take(this, path, written => delayedShare(path, "", written));
    }

    public void Screenshot() => StartCoroutine(GetScreenshot());

    /// <summary>Writes the drawn frame to a time-stamped file and shares it once it is there.</summary>
    public void Save_Screenshot()
    {
        if (CapturePath(ScreenshotName) is null) return;
        string path = UnusedStampedPath(Wall.GetLocalNow());
        awaited.Add(path);
        World.Captures.Take(this, path, written => DelayedShare_Image(path, written));
    }

    // Two captures within one second would share a name, and the second share would find the first
    // picture there at once: each capture takes a name no file and no capture on its way holds.
    private string UnusedStampedPath(DateTimeOffset localNow)
    {
        for (int copy = 1; ; copy++)
        {
            string path = World.Folders.DataFile(ScreenshotFiles.Stamped(localNow, ScreenshotName, copy));
            if (!File.Exists(path) && !awaited.Contains(path)) return path;
        }
    }

    // Only the captures the game took: a parent's own pictures in the folder stay.
    public void Clear_SavedScreenShots()
    {
        foreach (var file in ScreenshotFiles.Keepsakes(World.Folders.Data).ToList()) File.Delete(file);
    }

    public void NativeShare_Image(string screenShotPath) =>
        NativeShare.Share(ShareSheet, World.Language.Text(ShareText), screenShotPath, "", ShareSubject, "image/png", true, World.Language.Text(ShareChooser));

    private IEnumerator GetScreenshot()
    {
        yield return WaitForEndOfFrame.Instance;
        Save_Screenshot();
    }

    private void delayedShare(string screenShotPath, string text, bool written) =>
        ShareOnceWritten(screenShotPath, written, () => NativeShare.Share(ShareSheet, text, screenShotPath, "", "", "image/png", true, ""));

    private void DelayedShare_Image(string screenShotPath, bool written) =>
        ShareOnceWritten(screenShotPath, written, () => NativeShare_Image(screenShotPath));

    private void ShareOnceWritten(string screenShotPath, bool written, Action share)
    {
        awaited.Remove(screenShotPath);
        if (!written)
        {
            World.Log($"the capture {screenShotPath} could not be written; nothing was shared");
            return;
        }
        share();
        World.Find(FlashName).GetComponent<CameraFlash>().Flash();
        Cues.Play(World, Shutter);
        GameObject.GetComponentOrNull<KeptPicture>()?.Show(screenShotPath);
    }

    private string? CapturePath(string fileName)
    {
        if (ScreenshotFiles.IsValidName(ScreenshotName)) return World.Folders.DataFile(fileName);
        World.Log($"Test.ScreenshotName \"{ScreenshotName}\" on {GameObject.Name} must be a plain file name ending in \".png\"; nothing was captured");
        return null;
    }
}
