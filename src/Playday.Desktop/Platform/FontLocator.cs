using System.Diagnostics;

namespace Playday.Desktop.Platform;

/// <summary>
/// Finds the font the text is drawn in: the game's own, shipped with its assets, else a rounded,
/// child-friendly TrueType font that fontconfig knows; null means use the built-in font.
/// </summary>
internal static class FontLocator
{
    /// <summary>The shipped font, under the assets folder.</summary>
    public const string Shipped = "fonts/Quicksand-Bold.ttf";

    private static readonly string[] Preferred = ["Quicksand:bold", "Comic Neue:bold", "Nunito:bold", "Fredoka", "Baloo 2:bold", "DejaVu Sans:bold"];

    /// <summary>The shipped font when it is there, without asking fontconfig; else what the remembered answer or fontconfig gives.</summary>
    public static string? Find(string assets, RememberedFont remembered)
    {
        string own = Path.Combine(assets, Shipped);
        return File.Exists(own) ? own : remembered.Find(AskFontconfig);
    }

    private static string? AskFontconfig()
    {
        foreach (var pattern in Preferred)
        {
            var (family, file) = Match(pattern);
            string wanted = pattern.Split(':')[0];
            if (file is not null && family.Contains(wanted, StringComparison.OrdinalIgnoreCase) && IsTrueType(file)) return file;
        }
        return null;
    }

    private static (string Family, string? File) Match(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{family}\n%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null) return ("", null);
            // The format puts family and path on separate lines; reading to the end first means
            // the two-second limit covers only the exit after output closes.
            string[] lines = process.StandardOutput.ReadToEnd().Split('\n');
            process.WaitForExit(2000);
            return lines.Length >= 2 && File.Exists(lines[1]) ? (lines[0], lines[1]) : ("", null);
        }
        catch (System.ComponentModel.Win32Exception) { return ("", null); }
    }

    private static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
