namespace Playday.Engine;

/// <summary>Language codes come from the preferences and the environment; only plain ones may become folder names.</summary>
public static class LanguageCode
{
    public static bool IsPlain(string code) => code.Length is 2 or 3 && code.All(char.IsAsciiLetterLower);
}
