/*
 * Feeds sets of locale variables to SystemLanguage.FromEnvironment through a lookup function, so
 * the real environment of the machine plays no part, and compares the ordered language codes it
 * returns.
 */
namespace Playday.Engine.Tests;

/// <summary>The computer's language as a Unix system states it, in the C library's order.</summary>
public sealed class SystemLanguageTests
{
    /// <summary>
    /// An empty LC_ALL counts as unset, so LC_MESSAGES decides. LANGUAGE gives a list in order of
    /// preference, with "de" kept once although LANG names it too, but it is ignored when the
    /// locale is C or unset. A code with a digit, as in "x1", is dropped.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, string[]> Environments => new()
    {
        // LC_ALL, LC_MESSAGES, LANG, LANGUAGE, the languages asked for
        { null, null, "fr_FR.UTF-8", null, ["fr"] },
        { "de_DE.UTF-8", "es_ES.UTF-8", "fr_FR.UTF-8", null, ["de"] },
        { "", "es_ES@euro", "fr_FR.UTF-8", null, ["es"] },
        { null, null, "de_AT", "fr:es_ES:de", ["fr", "es", "de"] },
        { "C.UTF-8", null, "fr_FR.UTF-8", "fr", [] },
        { null, null, "POSIX", null, [] },
        { null, null, null, "fr", [] },
        { null, null, "x1_Y.UTF-8", null, [] },
        { null, null, "pt-BR", null, ["pt"] },
    };

    [Theory]
    [MemberData(nameof(Environments))]
    public void TheFirstVariableSetDecides_AndLanguageComesFirstUnlessTheLocaleIsC(string? all, string? messages, string? lang, string? language, string[] wanted)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang, ["LANGUAGE"] = language };
        Assert.Equal(wanted, SystemLanguage.FromEnvironment(name => variables.GetValueOrDefault(name)));
    }
}
