using SkiaSharp;

namespace Playday.Desktop.Platform;

/// <summary>
/// Whether the shipped font draws every letter the game's texts use in any language, for the scene
/// check: a letter it lacks would show as a question mark. Without a shipped font there is nothing to
/// ask; the font fontconfig finds instead is the machine's.
/// </summary>
internal static class FontCoverage
{
    public static IEnumerable<Engine.SceneError> Check(string assetsRoot)
    {
        string font = Path.Combine(assetsRoot, FontLocator.Shipped);
        if (!File.Exists(font)) return [];
        using var typeface = SKTypeface.FromFile(font);
        if (typeface is null) return [new Engine.SceneError(FontLocator.Shipped, "$", "not a font that can be read")];
        using var sized = new SKFont(typeface);
        return Engine.FontGlyphs.For(Path.Combine(assetsRoot, "languages"))
            .Where(c => sized.GetGlyph(c) == 0)
            .Select(c => new Engine.SceneError(FontLocator.Shipped, "$", $"has no glyph for {Engine.FontGlyphs.Describe((char)c)}, which a language's texts use"))
            .ToList();
    }
}
