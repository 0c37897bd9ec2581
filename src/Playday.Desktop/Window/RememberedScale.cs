using System.Globalization;

namespace Playday.Desktop.Window;

/// <summary>
/// The scale the last start drew its first frame at, kept under the user's cache folder, so the next
/// start can make its first scene's pictures while the window opens. A wrong guess only costs that work.
/// </summary>
internal sealed class RememberedScale
{
    private readonly string file;

    public RememberedScale(string file)
    {
        this.file = file;
        Last = Read(file);
    }

    public float? Last { get; }

    /// <summary>Remembers the scale of this start's first frame for the next one.</summary>
    public void Keep(float scale)
    {
        if (scale == Last) return;
        Platform.CacheFile.Replace(file, scale.ToString("R", CultureInfo.InvariantCulture));
    }

    private static float? Read(string file)
    {
        try
        {
            return float.TryParse(File.ReadAllText(file), NumberStyles.Float, CultureInfo.InvariantCulture, out float scale) && scale > 0 && float.IsFinite(scale)
                ? scale
                : null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }
}
