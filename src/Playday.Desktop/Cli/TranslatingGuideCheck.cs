/*
 * Compares the translating guide with the files around it and returns each mismatch as a
 * SceneError. Run finds the tree's root from the assets folder, then reads the language list and
 * the guide's text once. It hands both to NamedFiles, which checks the quoted paths, and to
 * Languages, which looks for each language's entry by exact text.
 */
using System.Text.RegularExpressions;
using Playday.Engine;

namespace Playday.Desktop;

/// <summary>
/// Keeps docs/translating.md true to the source tree it describes: every file it names is there (for
/// each language where it says LANGUAGE), its table lists every language, and the voices script and
/// the menu entry carry each of them. A published game has no source tree, and nothing is checked.
/// </summary>
public static partial class TranslatingGuideCheck
{
    public const string Guide = "docs/translating.md";

    public static IEnumerable<SceneError> Run(string? sourceAssets)
    {
        if (sourceAssets is null) return [];
        // The root is the parent of the assets folder, so /work/game/assets gives /work/game; the
        // full path is taken first because a bare relative name has no parent.
        string tree = Path.GetDirectoryName(Path.GetFullPath(sourceAssets))!;
        string guide = Path.Combine(tree, Guide);
        if (!File.Exists(guide)) return [new SceneError(Guide, "$", "missing: it tells how to add a language")];
        LanguageNames names;
        // Both passes need the language codes, so a list rejected as invalid data ends the check
        // with no errors from here.
        try { names = LanguageNames.Read(Path.Combine(sourceAssets, "languages", LanguageNames.FileName)); }
        catch (InvalidDataException) { return []; }
        string text = File.ReadAllText(guide);
        return [.. NamedFiles(text, tree, names), .. Languages(text, tree, names)];
    }

    private static IEnumerable<SceneError> NamedFiles(string text, string tree, LanguageNames names)
    {
        foreach (string named in Quoted().Matches(text).Select(m => m.Groups[1].Value).Distinct())
        {
            if (named.Contains("NAME", StringComparison.Ordinal)) continue;
            // With codes en and de, a path holding LANGUAGE is checked twice, once for each code.
            var paths = named.Contains("LANGUAGE", StringComparison.Ordinal) ? names.Codes.Select(c => named.Replace("LANGUAGE", c, StringComparison.Ordinal)) : [named];
            foreach (string path in paths)
                if (!File.Exists(Path.Combine(tree, path)) && !Directory.Exists(Path.Combine(tree, path)))
                    yield return new SceneError(Guide, $"`{named}`", $"names {path}, which is not there");
        }
    }

    private static IEnumerable<SceneError> Languages(string text, string tree, LanguageNames names)
    {
        string voices = File.ReadAllText(Path.Combine(tree, "tools", "voices.sh"));
        string entry = File.ReadAllText(Path.Combine(tree, "tools", "packaging", "linux", "playday.desktop"));
        foreach (var (code, name) in names.All)
        {
            // The match includes the spacing, so a row padded to align its columns counts as
            // missing.
            if (!text.Contains($"| `{code}` | {name} |", StringComparison.Ordinal))
                yield return new SceneError(Guide, "The languages now", $"does not list {code} ({name})");
            if (!voices.Contains($"[{code}]=", StringComparison.Ordinal))
                yield return new SceneError("tools/voices.sh", "voices", $"has no espeak-ng voice for {code}");
            if (code != LanguageSystem.English && !entry.Contains($"Comment[{code}]=", StringComparison.Ordinal))
                yield return new SceneError("tools/packaging/linux/playday.desktop", "Comment", $"has no Comment[{code}]");
        }
    }

    /// <summary>
    /// Whitespace ends a match, so a quoted command with arguments is passed over.
    /// </summary>
    [GeneratedRegex("`((?:assets|tools|docs)/[^`\\s]+)`")]
    private static partial Regex Quoted();
}
