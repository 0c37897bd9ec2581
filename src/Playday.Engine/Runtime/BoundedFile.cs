using System.Text;

namespace Playday.Engine;

/// <summary>
/// Reads a text file the game was handed (a scene, an input script, the preferences) only when it is
/// an ordinary file of a sane size in valid UTF-8. Devices, pipes and sockets report no size, so a file
/// without one is refused before it is opened: opening a pipe would block, reading a device never ends.
/// Every refusal is an <see cref="IOException"/> whose message says why.
/// </summary>
public static class BoundedFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string ReadAllText(string path, long maxBytes)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null && info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target) info = target;
        if (!info.Exists) throw new FileNotFoundException(Directory.Exists(info.FullName) ? "it is a folder, not a file" : "no such file");
        if (info.Length == 0) throw new IOException("it is empty or not a regular file");
        if (info.Length > maxBytes) throw TooLarge(maxBytes);
        using var stream = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = ReadAtMost(stream, maxBytes);
        try { return StrictUtf8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length).TrimStart('\uFEFF'); }
        catch (DecoderFallbackException) { throw new IOException("it is not valid UTF-8 text"); }
    }

    // The size was asked before opening, but a file may grow while it is read.
    private static MemoryStream ReadAtMost(Stream stream, long maxBytes)
    {
        var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > maxBytes) throw TooLarge(maxBytes);
        }
        return bytes;
    }

    private static IOException TooLarge(long maxBytes) => new($"it is larger than {maxBytes / 1024} KB");
}
