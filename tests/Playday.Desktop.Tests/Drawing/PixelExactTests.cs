using System.Numerics;
using Playday.Desktop.Drawing;
using Playday.Engine;

namespace Playday.Desktop.Tests;

/// <summary>Which pictures are sampled nearest: only those landing on screen pixel for pixel, upright.</summary>
public sealed class PixelExactTests
{
    private const int Width = 200, Height = 100;

    // A quad's corners as the mesh gives them: bottom left, top left, top right, bottom right.
    private static readonly Vector2[] Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public static TheoryData<string, Vector2[], bool> Quads => new()
    {
        { "at its size", Corners(new(10, 20), Width, Height), true },
        { "at its size, half a pixel over", Corners(new(10.5f, 20.5f), Width, Height), true },
        { "a pixel short, as rounding up leaves it", Corners(new(10, 20), Width - 0.9f, Height - 0.9f), true },
        { "scaled up by a tenth", Corners(new(10, 20), Width * 1.1f, Height * 1.1f), false },
        { "squashed", Corners(new(10, 20), Width, Height * 0.8f), false },
        { "mirrored", Corners(new(10, 20), -Width, Height), false },
        { "turned a quarter", [new(0, 0), new(100, 0), new(100, 200), new(0, 200)], false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void NearestOnlyPixelForPixel(string quad, Vector2[] screen, bool exact)
    {
        var vertices = Uvs.Select(uv => new UIVertex(Vector2.Zero, uv, new Color32(255, 255, 255, 255))).ToArray();
        Assert.True(PixelExact.Holds(screen, vertices, Width, Height) == exact, quad);
    }

    // Screen y runs down, so the picture's bottom (v = 0) is the larger y.
    private static Vector2[] Corners(Vector2 topLeft, float width, float height) =>
        [topLeft + new Vector2(0, height), topLeft, topLeft + new Vector2(width, 0), topLeft + new Vector2(width, height)];
}
