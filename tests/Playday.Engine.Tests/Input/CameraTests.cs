using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    // 16:9 at design size and doubled: the frame fills the window.
    [InlineData(1920, 1080, 0, 0, -960, 540)]
    [InlineData(1920, 1080, 960, 540, 0, 0)]
    [InlineData(3840, 2160, 3840, 2160, 960, -540)]
    // Wider: fitted to the height, more shows at the sides.
    [InlineData(2560, 1080, 0, 540, -1280, 0)]
    [InlineData(3200, 1200, 1600, 0, 0, 540)]
    // 4:3: fitted to the width, letterboxed top and bottom.
    [InlineData(1440, 1080, 0, 135, -960, 540)]
    [InlineData(1440, 1080, 1440, 945, 960, -540)]
    [InlineData(1440, 1080, 720, 0, 0, 720)]
    public void ScreenPixelsMapToDesignPixels(float width, float height, float sx, float sy, float wx, float wy)
    {
        var camera = new Camera();
        camera.SetViewport(width, height);
        var world = camera.ScreenToWorld(new Vector2(sx, sy));
        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        var back = camera.WorldToScreen(world);
        Assert.Equal(sx, back.X, 3);
        Assert.Equal(sy, back.Y, 3);
    }

    [Fact]
    public void EmptyViewportIsRefused()
    {
        var camera = new Camera();
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.SetViewport(0, 1080));
        Assert.Equal(1f, camera.Scale);
    }
}
