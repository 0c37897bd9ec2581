namespace Playday.Engine;

/// <summary>
/// A screen capture shown as a picture: an image whose sprite is this name of the capture's file draws
/// the file once it is written (the window loads it when first drawn; headless runs draw nothing).
/// </summary>
public static class CapturedPicture
{
    private const string Prefix = "capture:";

    public static string SpriteOf(string pngPath) => Prefix + pngPath;

    /// <summary>The file a captured picture's sprite name shows, or null for a picture of the art.</summary>
    public static string? FileOf(string sprite) => sprite.StartsWith(Prefix, StringComparison.Ordinal) ? sprite[Prefix.Length..] : null;
}
