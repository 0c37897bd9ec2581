/*
 * Holds short, separate checks of desktop rules: which addresses may be opened, how large the
 * window starts, when a cached raster may be used, and what becomes of an SVG that cannot be
 * drawn. The tests share no fields, and those that need files make a temporary folder and delete
 * it in a finally block, even when an assertion fails. In the SVG tests the asset folder and the
 * rasterizer work over the same library and disk cache, as one draws what the other has found.
 */
using Playday.Desktop.Art;
using Playday.Desktop.Window;

namespace Playday.Desktop.Tests;

public sealed class DesktopRulesTests
{
    /// <summary>
    /// The whole text has to be a single http or https address. A good address after "-n " or
    /// before a line break does not make the text pass, nor does a bare host name without a scheme.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/apps", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("-n https://example.org", false)]
    [InlineData("https://example.org/\nrm", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string url, bool allowed) =>
        Assert.Equal(allowed, Engine.UrlPolicy.IsWebAddress(url));

    /// <summary>
    /// The window takes four fifths of the screen and then the largest 16:9 shape within it. For
    /// 1024x768 the width gives 819, and 819 x 9 / 16 = 460 after rounding down, well under four
    /// fifths of the height. A screen of 0x0 falls back to 1280x720.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1536, 864)]
    [InlineData(2560, 1440, 2048, 1152)]
    [InlineData(1024, 768, 819, 460)]
    [InlineData(0, 0, 1280, 720)]
    public void TheFirstWindowIsTheLargest16By9ThatLeavesRoomOnTheScreen(int monitorW, int monitorH, int w, int h) =>
        Assert.Equal((w, h), DisplayMode.FittingWindow(monitorW, monitorH));

    /// <summary>
    /// Full screen opens at the screen's own size and a window at its fitted size, 1536 = 1920 x
    /// 0.8. An unknown size of 0x0 gives the fallback even for full screen.
    /// </summary>
    [Theory]
    [InlineData(true, 1920, 1080, 1920, 1080)]
    [InlineData(false, 1920, 1080, 1536, 864)]
    [InlineData(true, 0, 0, 1280, 720)]
    public void TheWindowOpensAtTheSizeItIsAboutToTake(bool fullScreen, int screenW, int screenH, int w, int h) =>
        Assert.Equal((w, h), DisplayMode.Opening(fullScreen, (screenW, screenH)));

    [Fact]
    public void WithoutAScreenSizeTheWindowOpensAt720p() => Assert.Equal((1280, 720), DisplayMode.Opening(true, null));

    [Fact]
    public void RasterKeysChangeWithTheFilesVersionAndSize()
    {
        var changed = new DateTime(2027, 1, 4, 10, 0, 0, DateTimeKind.Utc);
        string a = RasterKey.VersionOf("ui/pic", 100, changed);
        // The same name, length and time must give the same version, or an unchanged file would
        // never be found in the cache again.
        Assert.Equal(a, RasterKey.VersionOf("ui/pic", 100, changed));
        // Each one differs from the first in a single part: the name, one byte of length, or one
        // tick (100 nanoseconds) of time. The final keys are compared, so a difference lost
        // between version and key would show too.
        foreach (string other in new[] { RasterKey.VersionOf("ui/other", 100, changed), RasterKey.VersionOf("ui/pic", 101, changed), RasterKey.VersionOf("ui/pic", 100, changed.AddTicks(1)) })
            Assert.NotEqual(RasterKey.Of(a, RasterCrop.All(10, 10)), RasterKey.Of(other, RasterCrop.All(10, 10)));
        Assert.NotEqual(RasterKey.Of(a, RasterCrop.All(10, 10)), RasterKey.Of(a, RasterCrop.All(20, 20)));
    }

    [Fact]
    public void ADamagedCacheEntryIsRasterisedAgainInsteadOfDrawn()
    {
        var folder = Directory.CreateTempSubdirectory("playday-cache-").FullName;
        try
        {
            var cache = new RasterDiskCache(folder);
            using (var raster = new Raster(2, 1))
            {
                new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 }.CopyTo(raster.Rgba);
                cache.Write("k", raster);
            }
            using (var read = cache.Read("k", RasterCrop.All(2, 1))!) Assert.Equal(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 }, read.Rgba.ToArray());
            // A 1x2 raster has the same 8 bytes as the 2x1 one stored, so the byte count cannot
            // tell them apart; the sides themselves must match.
            Assert.Null(cache.Read("k", RasterCrop.All(1, 2)));
            // The entry for key "k" lies in k.rgba. It is overwritten with content that does not
            // hold the raster, and Read must then answer null so that the caller draws the picture
            // anew.
            File.WriteAllBytes(Path.Combine(folder, "k.rgba"), [2, 0, 0, 0, 1, 0, 0, 0, 9]);
            Assert.Null(cache.Read("k", RasterCrop.All(2, 1)));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Theory]
    [InlineData(new byte[] { 9, 9, 9, 255, 0, 0, 0, 255 }, true)]
    [InlineData(new byte[] { 9, 9, 9, 255, 0, 0, 0, 254 }, false)]
    [InlineData(new byte[] { 0, 0, 0, 0, 9, 9, 9, 255 }, false)]
    public void ARasterIsOpaqueOnlyWhenEveryPixelIs(byte[] pixels, bool opaque)
    {
        // Wide enough for the vector lanes and the tail after them.
        using var raster = new Raster(33, 1);
        // The second pixel of the case fills all 33 places, then the first one is put in the last
        // place, beyond the first 32. In the third case only that last pixel is see-through, and
        // the raster must already count as not opaque. Only alpha matters: 254 fails, while the
        // colours are free.
        for (int i = 0; i < 33; i++) pixels.AsSpan(4, 4).CopyTo(raster.Rgba[(i * 4)..]);
        pixels.AsSpan(0, 4).CopyTo(raster.Rgba[(32 * 4)..]);
        Assert.Equal(opaque, raster.IsOpaque());
        // Now the first place holds that pixel too, so the answer must be the same with it at both
        // ends.
        pixels.AsSpan(0, 4).CopyTo(raster.Rgba);
        Assert.Equal(opaque, raster.IsOpaque());
    }

    // A deep one would overflow the renderer's stack, a huge one ask for gigabytes of pixels.
    [Theory]
    [InlineData("broken", "<svg width='20' <<", "is a broken SVG")]
    [InlineData("huge", "<svg xmlns='http://www.w3.org/2000/svg' width='100000000' height='10'><rect width='20' height='10'/></svg>", "more than 4096 px a side")]
    [InlineData("deep", "deep", "nests its elements more than 100 deep")]
    public void ABrokenOrHostileSvgIsLeftOut_NamedWhenItsSizeIsAsked_TheSceneStillLoads(string name, string svg, string problem)
    {
        var root = Directory.CreateTempSubdirectory("playday-art-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "art", "ui"));
            // The word "deep" stands for a drawing of 20,000 nested groups, built here because it
            // is too long to write in the case.
            if (svg == "deep") svg = "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10'>" + string.Concat(Enumerable.Repeat("<g>", 20_000)) + string.Concat(Enumerable.Repeat("</g>", 20_000)) + "</svg>";
            File.WriteAllText(Path.Combine(root, "art", "ui", $"{name}.svg"), svg);
            var cache = new RasterDiskCache(Path.Combine(root, "cache"));
            var assets = new SvgAssetFolder(root, cache);

            // Null means no complaint: this folder lets a bad drawing through when a scene is
            // checked, and names the problem only once the size is asked. The rasterizer then
            // gives null. The engine's plain AssetFolder reports the same problem already at its
            // check, and a file that is not there is reported at once by both the name and "not
            // found".
            Assert.Null(assets.CheckSprite($"ui/{name}"));
            string why = Assert.Throws<InvalidDataException>(() => assets.SpriteSize($"ui/{name}")).Message;
            Assert.Contains(problem, why);
            Assert.Contains($"art/ui/{name}.svg", why);
            Assert.Null(new SpriteRasterizer(assets.Library, cache).Rasterize($"ui/{name}", PictureView.Whole(2f)));
            Assert.Contains(problem, new Engine.AssetFolder(root).CheckSprite($"ui/{name}"));
            Assert.Contains("not found", assets.CheckSprite("ui/missing"));
        }
        finally { Directory.Delete(root, true); }
    }

    [Fact]
    public void OnlyContentThatPassedItsCheckIsTakenOnTheCachesWord_AnEditedSvgIsCheckedAgain()
    {
        var root = Directory.CreateTempSubdirectory("playday-art-").FullName;
        try
        {
            string file = Path.Combine(root, "art", "ui", "pic.svg");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='10'><rect width='20' height='10' fill='red'/></svg>");
            var cache = new RasterDiskCache(Path.Combine(root, "cache"));
            var first = new SvgAssetFolder(root, cache);
            // Scale 2 doubles the 20x10 drawing to 40x20. This drawing comes first because the
            // cache starts empty and has nothing to vouch for until then.
            using (var raster = new SpriteRasterizer(first.Library, cache).Rasterize("ui/pic", PictureView.Whole(2f))!) Assert.Equal((40, 20), (raster.Width, raster.Height));

            // A second folder object on the same root and cache stands for a later start of the
            // program. The size it gives is the drawing's own 20x10, not the 40x20 of the raster
            // made before.
            var warm = new SvgAssetFolder(root, cache);
            Assert.Null(warm.CheckSprite("ui/pic"));
            Assert.Equal(new System.Numerics.Vector2(20, 10), warm.SpriteSize("ui/pic"));

            // The new text differs from the old in length as well as content. Yet another folder
            // object then reads it, and must find the problem instead of relying on what the cache
            // holds for the earlier drawing.
            File.WriteAllText(file, "<svg width='20' <<");
            Assert.Contains("ui/pic.svg", new SvgAssetFolder(root, cache).Library.Get("ui/pic").Problem);
        }
        finally { Directory.Delete(root, true); }
    }
}
