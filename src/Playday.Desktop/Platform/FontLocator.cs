/*
 * Asks fc-match for each preferred family in turn and returns the file of the first answer that
 * really is that family and has an accepted extension. Each question starts a process and blocks
 * the caller until it has answered.
 */
using System.Diagnostics;

namespace Playday.Desktop.Platform;

/// <summary>Finds a rounded, child-friendly TrueType font through fontconfig; null means use the built-in font.</summary>
internal static class FontLocator
{
    private static readonly string[] Preferred = ["Quicksand:bold", "Comic Neue:bold", "Nunito:bold", "Fredoka", "Baloo 2:bold", "DejaVu Sans:bold"];

    public static string? Find()
    {
        foreach (var pattern in Preferred)
        {
            var (family, file) = Match(pattern);
            // fontconfig answers with its nearest font when the wanted one is missing, so the
            // family is compared without the style: "Nunito:bold" must yield a family containing
            // "Nunito".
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
