/*
 * Checks how a picture's natural size is read from its SVG header and how an Image uses it. The
 * first tests hand SpriteSizes.Read files made by Write; the later ones go through a UiStage and
 * its art folder. Between them they cover usable headers, broken ones, and the choice between
 * natural and given size.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class SpriteSizeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder and the repeated
    /// file names never clash.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("playday-svg-").FullName;

    /// <summary>
    /// Width and height win over a differing viewBox, and a px ending or a fraction is accepted.
    /// Percentages give no size of their own, so the viewBox decides, with commas or spaces between
    /// its numbers.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="160" height="90" viewBox="0 0 320 180"><rect/></svg>""", 160, 90)]
    [InlineData("""<?xml version="1.0"?><!-- a picture --><svg width="64px" height="32.5px"/>""", 64, 32.5)]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1080"/>""", 2560, 1080)]
    [InlineData("""<svg width="100%" height="100%" viewBox="0,0,300,200"/>""", 300, 200)]
    public void TheNaturalSizeIsTheSvgWidthAndHeight_ElseItsViewBox(string svg, float width, float height) =>
        Assert.Equal(new Vector2(width, height), SpriteSizes.Read(Write("a.svg", svg)));

    /// <summary>
    /// A zero width counts as no size, a root other than svg fails even with good numbers, and an
    /// unclosed tag fails as unreadable.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"/>""", "no usable width and height")]
    [InlineData("""<svg width="0" height="10"/>""", "no usable width and height")]
    [InlineData("""<html width="10" height="10"/>""", "not <svg>")]
    [InlineData("""<svg width="10" height="10" """, "not readable as SVG")]
    public void ABadHeaderIsAnErrorNamingTheFileAndTheProblem(string svg, string problem)
    {
        string path = Write("bad.svg", svg);
        var error = Assert.Throws<InvalidDataException>(() => SpriteSizes.Read(path));
        Assert.Contains(path, error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void AnImageWithoutASizeIsDrawnAtItsSpritesNaturalSize_AndAGivenSizeWins()
    {
        using var stage = new UiStage("""
            [ { "name": "Natural", "sprite": "t/box" },
              { "name": "Sized", "sprite": { "sprite": "t/box", "size": [50, 60] } } ]
            """);
        Assert.Equal(new Vector2(200, 100), stage["Natural"].GetComponent<Image>().DrawnSize);
        Assert.Equal(new Vector2(50, 60), stage["Sized"].GetComponent<Image>().DrawnSize);
    }

    [Fact]
    public void APictureWhoseHeaderIsBrokenIsReportedOnce_AndThenHasNoSize()
    {
        using var stage = new UiStage("""[ { "name": "Pic", "sprite": "t/box" } ]""");
        // Overwrites the good picture after the scene has loaded; the new SpriteSizes below then
        // meets the broken header on its first lookup.
        stage.WriteArt("t/box", "<svg width=");
        var sizes = new SpriteSizes(stage.World.Scenes.Assets, stage.World.Errors);
        var error = Assert.ThrowsAny<Exception>(() => sizes.Of("t/box"));
        Assert.Contains("box.svg: not readable as SVG", error.InnerException!.Message);
        // The second lookup gives zero instead of throwing again.
        Assert.Equal(Vector2.Zero, sizes.Of("t/box"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Write(string name, string text)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
