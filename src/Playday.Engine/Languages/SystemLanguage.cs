using System.Globalization;

namespace Playday.Engine;

/// <summary>
/// The languages the user's system asks for, best first, as language codes. On Linux and the other
/// Unix systems that is the C library's order: LC_ALL, else LC_MESSAGES, else LANG, the first one set
/// deciding; gettext's LANGUAGE list comes before it unless that locale is C or POSIX. Elsewhere it is
/// the user's interface language as .NET reads it from the system.
/// </summary>
public static class SystemLanguage
{
    public static IReadOnlyList<string> Detect() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? CodesOf([CultureInfo.CurrentUICulture.TwoLetterISOLanguageName])
            : FromEnvironment(Environment.GetEnvironmentVariable);

    public static IReadOnlyList<string> FromEnvironment(Func<string, string?> variable)
    {
        string? locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(v => !string.IsNullOrEmpty(v));
        if (locale is null || IsPlainC(locale)) return [];
        var wanted = (variable("LANGUAGE") ?? "").Split(':').ToList();
        wanted.Add(locale);
        return CodesOf(wanted);
    }

    /// <summary>"fr_FR.UTF-8@euro" is French; C and POSIX name no language.</summary>
    public static string? CodeOf(string locale)
    {
        if (IsPlainC(locale)) return null;
        int end = locale.IndexOfAny(['_', '-', '.', '@']);
        string code = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        return LanguageCode.IsPlain(code) ? code : null;
    }

    private static bool IsPlainC(string locale) => locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal);

    private static IReadOnlyList<string> CodesOf(IEnumerable<string> locales) =>
        locales.Select(CodeOf).OfType<string>().Distinct().ToList();
}
