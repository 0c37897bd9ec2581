/*
 * Packs loose arguments into one ShareRequest for the given sheet; the single-file form goes
 * through the multi-file one.
 */
namespace Playday.Game;

/// <summary>Hands a text, a subject and files to the system's share sheet.</summary>
public static class NativeShare
{
    /// <summary>
    /// The path becomes a list of one unchecked, so FilePaths has one entry even for an empty path.
    /// </summary>
    public static void Share(IShareSheet sheet, string body, string filePath, string url, string subject,
        string mimeType, bool chooser, string chooserText) =>
        ShareMultiple(sheet, body, [filePath], url, subject, mimeType, chooser, chooserText);

    public static void ShareMultiple(IShareSheet sheet, string body, string[] filePaths, string url, string subject,
        string mimeType, bool chooser, string chooserText) =>
        sheet.Share(new ShareRequest(body, subject, url, filePaths, mimeType, chooser, chooserText));
}
