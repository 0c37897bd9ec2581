/*
 * Checks that the game's font has a glyph for the letters its language files use. One test runs
 * the check over the shipped assets and expects no errors. The other builds a small assets folder
 * with one uncovered letter and expects exactly one error.
 */
using Playday.Desktop.Platform;
using Playday.Engine;

namespace Playday.Desktop.Tests;

/// <summary>The font the game ships draws every letter that any language's texts and words use.</summary>
public sealed class FontCoverageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-fontcoverage-").FullName;

    [Fact]
    public void TheShippedFontDrawsEveryLetterOfEveryLanguage()
    {
        int[] glyphs = FontGlyphs.For(Path.Combine(AssetsRoot.Shipped, "languages"));
        // A fixed sample of letters shows that the glyph list really was filled, which an empty
        // error list alone would not tell.
        Assert.All("AZaz09ÉéèàŒÄäöüÁáóú¡¿", c => Assert.Contains(c, glyphs));
        Assert.Empty(FontCoverage.Check(AssetsRoot.Shipped));
    }

    [Fact]
    public void ALetterTheFontLacksIsReportedWithTheFont()
    {
        string assets = Path.Combine(folder, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "fonts"));
        Directory.CreateDirectory(Path.Combine(assets, "languages", "fr"));
        // Linking the real font leaves the odd letter in strings.json as the only thing that can
        // fail.
        File.CreateSymbolicLink(Path.Combine(assets, FontLocator.Shipped), Path.Combine(AssetsRoot.Shipped, FontLocator.Shipped));
        File.WriteAllText(Path.Combine(assets, "languages", "fr", "strings.json"), "{ \"Music\": \"Muſique\" }");

        var error = Assert.Single(FontCoverage.Check(assets));
        Assert.Equal((FontLocator.Shipped, "has no glyph for 'ſ' (U+017F), which a language's texts use"), (error.File, error.Reason));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
