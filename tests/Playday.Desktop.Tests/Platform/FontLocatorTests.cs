/*
 * Pins the order in which a font is looked for. With the shipped assets the shipped font is
 * returned and no memory file is written. With an assets folder that does not exist, the path held
 * in the memory file is returned instead.
 */
using Playday.Desktop.Platform;

namespace Playday.Desktop.Tests;

/// <summary>The game's own font comes first, on every platform; fontconfig is only a fall-back.</summary>
public sealed class FontLocatorTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-fontlocator-").FullName;

    [Fact]
    public void TheShippedFontIsFound_WithoutAskingFontconfigOrRememberingAnything()
    {
        string memory = Path.Combine(folder, "font");
        Assert.Equal(Path.Combine(AssetsRoot.Shipped, FontLocator.Shipped), FontLocator.Find(AssetsRoot.Shipped, new RememberedFont(memory)));
        Assert.False(File.Exists(memory));
    }

    [Fact]
    public void TheShippedFontTravelsWithItsLicence()
    {
        string fonts = Path.GetDirectoryName(Path.Combine(AssetsRoot.Shipped, FontLocator.Shipped))!;
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", File.ReadAllText(Path.Combine(fonts, "OFL.txt")));
    }

    [Fact]
    public void WithoutTheShippedFont_TheRememberedAnswerServes()
    {
        string memory = Path.Combine(folder, "font");
        string known = Path.Combine(folder, "Known.ttf");
        // One zero byte is no font, so the test passes only while a remembered path is returned
        // without the file being read as one.
        File.WriteAllBytes(known, [0]);
        File.WriteAllText(memory, known);
        Assert.Equal(known, FontLocator.Find(Path.Combine(folder, "no-assets"), new RememberedFont(memory)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
