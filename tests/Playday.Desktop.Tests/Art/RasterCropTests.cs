/*
 * Pins down the arithmetic of RasterCrop: which part of a picture a window needs, whether one crop
 * holds another, and how a point of the whole picture maps into the crop. The expected numbers are
 * pure geometry, with no file or drawing involved.
 */
using System.Numerics;
using Playday.Desktop.Art;

namespace Playday.Desktop.Tests.Art;

public sealed class RasterCropTests
{
    // A 2560x1440 backdrop: a 16:9 window shows its middle, 4:3 its full height, 21:9 its full width; a smaller picture is whole.
    [Theory]
    [InlineData(2560, 1440, 1920, 1080, 318, 178, 1924, 1084)]
    [InlineData(1366, 768, 1024, 768, 169, 0, 1028, 768)]
    [InlineData(2560, 1440, 2560, 1080, 0, 178, 2560, 1084)]
    [InlineData(2560, 1440, 2559, 1439, 0, 0, 2560, 1440)]
    [InlineData(300, 200, 1920, 1080, 0, 0, 300, 200)]
    public void APictureIsMadeAsFarAsTheWindowShowsItCentred(int wholeWidth, int wholeHeight, float shownWidth, float shownHeight, int x, int y, int width, int height)
    {
        // The crop is the shown size plus 4 pixels, centred, and cut to the picture. For 1920x1080
        // of 2560x1440 that is 1924x1084, starting at (2560 - 1924) / 2 = 318 and (1440 - 1084) /
        // 2 = 178. A 2559 wide view would need 2563, so it gets all 2560.
        var crop = RasterCrop.Of(wholeWidth, wholeHeight, new PictureView(1f, shownWidth, shownHeight));
        Assert.Equal(new RasterCrop(wholeWidth, wholeHeight, x, y, width, height), crop);
        Assert.Equal(crop.IsWhole, crop == RasterCrop.All(wholeWidth, wholeHeight));
    }

    [Fact]
    public void AWiderOrTallerWindowNeedsMoreThanACropHolds_AWholeViewNeedsAll()
    {
        var sixteenNine = RasterCrop.Of(2560, 1440, new PictureView(1f, 1920, 1080));
        Assert.True(RasterCrop.All(2560, 1440).Covers(sixteenNine));
        Assert.False(sixteenNine.Covers(RasterCrop.Of(2560, 1440, new PictureView(1f, 2560, 1080))));
        Assert.False(sixteenNine.Covers(RasterCrop.Of(2560, 1440, new PictureView(1f, 1920, 1440))));
        // A smaller window of the same shape lies inside: 1604x904 from (478, 268) ends at (2082,
        // 1172), within the larger crop's end at (2242, 1262).
        Assert.True(sixteenNine.Covers(RasterCrop.Of(2560, 1440, new PictureView(1f, 1600, 900))));
        Assert.True(RasterCrop.Of(2560, 1440, PictureView.Whole(1f)).IsWhole);
    }

    // Picture points run up from the bottom, pixels down from the top: the crop's own corners are its 0 and 1.
    [Fact]
    public void APointOfTheWholePictureLandsOnTheSamePixelOfTheCrop()
    {
        // The crop spans columns 10 to 90 of 100, so 0.1 to 0.9 across. It spans rows 5 to 25 of
        // 50 from the top, which is 0.9 down to 0.5 in points that run upwards.
        var crop = new RasterCrop(100, 50, 10, 5, 80, 20);
        Assert.True(Vector2.Distance(new Vector2(0f, 1f), crop.Within(new Vector2(0.1f, 0.9f))) < 1e-5f);
        Assert.True(Vector2.Distance(new Vector2(1f, 0f), crop.Within(new Vector2(0.9f, 0.5f))) < 1e-5f);
        Assert.Equal(new Vector2(0.3f, 0.7f), RasterCrop.All(4, 4).Within(new Vector2(0.3f, 0.7f)));
        // The key must differ by crop as well as by content, or a part of a picture could be read
        // back as the whole.
        Assert.NotEqual(RasterKey.Of("c", RasterCrop.All(100, 50)), RasterKey.Of("c", crop));
    }
}
