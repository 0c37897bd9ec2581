namespace Playday.Engine;

/// <summary>Asset names come from data; only plain relative names may ever become file paths.</summary>
public static class AssetName
{
    public static bool IsSafe(string name) =>
        name.Length > 0 && !name.Contains("..") && !name.StartsWith('/') && !name.Contains('\\')
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '/' or '.' or ' ');
}
