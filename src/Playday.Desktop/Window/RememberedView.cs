using System.Globalization;

namespace Playday.Desktop.Window;

/// <summary>
/// The view (scale and window size) the last start drew its first frame for, kept under the user's
/// cache folder, so the next start can make its first scene's pictures while the window opens. A
/// wrong guess only costs that work.
/// </summary>
internal sealed class RememberedView
{
    private readonly string file;

    public RememberedView(string file)
    {
        this.file = file;
        Last = Read(file);
    }

    public Art.PictureView? Last { get; }

    /// <summary>Remembers the view of this start's first frame for the next one.</summary>
    public void Keep(Art.PictureView view)
    {
        if (view == Last) return;
        Platform.CacheFile.Replace(file, string.Join(' ', new[] { view.Scale, view.Width, view.Height }.Select(n => n.ToString("R", CultureInfo.InvariantCulture))));
    }

    private static Art.PictureView? Read(string file)
    {
        try
        {
            var numbers = File.ReadAllText(file).Split(' ');
            return numbers.Length == 3 && numbers.All(Positive) ? new(Number(numbers[0]), Number(numbers[1]), Number(numbers[2])) : null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    private static bool Positive(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float n) && n > 0 && float.IsFinite(n);

    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
