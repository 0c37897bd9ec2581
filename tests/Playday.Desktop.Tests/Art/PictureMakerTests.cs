/*
 * Checks that a picture asked for with Get comes out the same whether or not Begin started on it
 * first, and that a drawing which cannot be parsed gives null. Maker puts a 20x10 SVG under a
 * temporary root and builds the asset folder, cache, rasterizer and picture maker over it. A test
 * then calls Begin, and after it Get. xUnit makes a new instance for each case, so no case sees
 * another's files or cache.
 */
using Playday.Desktop.Art;

namespace Playday.Desktop.Tests.Art;

public sealed class PictureMakerTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-art-").FullName;

    [Theory]
    [InlineData(1f, 1f, 20)]
    [InlineData(1f, 2f, 40)]
    [InlineData(2f, 1f, 20)]
    public async Task APictureReadAheadIsTakenOnlyAtTheScaleItWasReadAt(float ahead, float asked, int width)
    {
        var maker = Maker();
        // Making both scales beforehand means that either size could be handed back later, so a
        // mix-up shows as a wrong width. Read ahead at 1 and asked at 2, the answer must be 20 x 2
        // = 40 wide, not 20.
        foreach (float cached in new[] { 1f, 2f }) (await maker.Get("ui/pic", PictureView.Whole(cached)))!.Dispose();
        maker.Begin(["ui/pic"], PictureView.Whole(ahead));
        using var made = (await maker.Get("ui/pic", PictureView.Whole(asked)))!;
        Assert.Equal((width, width / 2), (made.Raster.Width, made.Raster.Height));
        Assert.True(made.Opaque);
        maker.GiveUpAhead();
    }

    // Begun at no scale, as a first start does before its window is open, only the SVG is parsed.
    [Theory]
    [InlineData(1f)]
    [InlineData(null)]
    public async Task APictureTheCacheDoesNotHoldIsMadeWhenAskedFor(float? ahead)
    {
        var maker = Maker();
        maker.Begin(["ui/pic"], ahead is { } scale ? PictureView.Whole(scale) : null);
        using var made = (await maker.Get("ui/pic", PictureView.Whole(1f)))!;
        Assert.Equal(20, made.Raster.Width);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(null)]
    public async Task APictureThatCannotBeDrawnIsMadeAsNothingAndSaysWhy(float? ahead)
    {
        var maker = Maker(out var assets);
        // The markup stops inside the fill attribute, so the XML never closes. It has to be
        // written after Maker, which puts a good drawing there, and before Begin reads it.
        File.WriteAllText(Path.Combine(root, "art", "ui", "pic.svg"), "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10'><rect width='20' height='10' fill='url(#");
        maker.Begin(["ui/pic"], ahead is { } scale ? PictureView.Whole(scale) : null);
        Assert.Null(await maker.Get("ui/pic", PictureView.Whole(1f)));
        // The null from Get carries no reason, so the reason is looked for in the asset folder,
        // whose exception must name the file by its path under the root.
        Assert.Contains("art/ui/pic.svg", Assert.Throws<InvalidDataException>(() => assets.SpriteSize("ui/pic")).Message);
    }

    private PictureMaker Maker() => Maker(out _);

    private PictureMaker Maker(out SvgAssetFolder assets)
    {
        string file = Path.Combine(root, "art", "ui", "pic.svg");
        // A drawing that is already there is kept; only an empty root gets the red one.
        if (!File.Exists(file))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10'><rect width='20' height='10' fill='red'/></svg>");
        }
        // The asset folder and the rasterizer are given the same cache object, so both work from
        // one set of entries.
        var cache = new RasterDiskCache(Path.Combine(root, "cache"));
        assets = new SvgAssetFolder(root, cache);
        return new PictureMaker(new SpriteRasterizer(assets.Library, cache));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
