/*
 * Checks the triangles an Image builds: when they are rebuilt, how a mesh modifier changes them
 * and how much of the picture a fill leaves. Reading Image.Mesh is what brings the mesh up to
 * date, so the tests change a property and then read it. CornerPainter is the modifier, and its
 * call count shows how often a rebuild took place.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class MeshModifierTests
{
    [Fact]
    public void EveryModifierOnTheObjectRunsWhenTheMeshIsRebuilt_AndOnlyThen()
    {
        using var stage = new UiStage("""[ { "name": "Pic", "sprite": "t/box", "components": [ { "type": "CornerPainter" } ] } ]""");
        var image = stage["Pic"].GetComponent<Image>();
        var painter = stage["Pic"].GetComponent<CornerPainter>();

        _ = image.Mesh;
        _ = image.Mesh;
        Assert.Equal(1, painter.Calls);

        // One rebuild so far; the colour, the fill amount, the explicit dirty mark and the
        // switched-off painter each cause one more, which makes 5. The last counts because
        // CornerPainter adds to Calls before it looks at whether it is enabled.
        image.color = image.color.WithAlpha(0.5f);
        _ = image.Mesh;
        image.fillAmount = 0.5f;
        _ = image.Mesh;
        image.SetVerticesDirty();
        _ = image.Mesh;
        painter.Enabled = false;
        _ = image.Mesh;
        Assert.Equal(5, painter.Calls);
    }

    [Fact]
    public void TheColoursAModifierWritesAreTheOnesDrawn()
    {
        using var stage = new UiStage("""[ { "name": "Pic", "sprite": { "sprite": "t/box", "color": [1, 0, 0, 1] }, "components": [ { "type": "CornerPainter" } ] } ]""");
        var mesh = stage["Pic"].GetComponent<Image>().Mesh;
        // Two triangles of three vertices; the picture is centred on its origin, so the lower
        // corners have negative Y and keep the image's red.
        Assert.Equal(6, mesh.Count);
        foreach (var v in mesh.Triangles)
            Assert.Equal(v.Position.Y > 0 ? CornerPainter.Top : new Color32(255, 0, 0, 255), v.Color);
    }

    /// <summary>
    /// A Simple image ignores its fill amount. Radial 0.125 leaves half of one 50x50 quarter, 1250
    /// of 10000.
    /// </summary>
    [Theory]
    [InlineData("Simple", "Horizontal", 0.3, 1.0)]
    [InlineData("Filled", "Horizontal", 0.3, 0.3)]
    [InlineData("Filled", "Horizontal", 0.0, 0.0)]
    [InlineData("Filled", "Radial", 0.125, 0.125)]
    [InlineData("Filled", "Radial", 0.25, 0.25)]
    [InlineData("Filled", "Radial", 0.625, 0.625)]
    [InlineData("Filled", "Radial", 1.0, 1.0)]
    public void AFilledImageCoversItsFillAmountOfASquare(string type, string method, float fill, float covered)
    {
        using var stage = new UiStage($$"""
            [ { "name": "Pic", "sprite": { "sprite": "t/square", "type": "{{type}}", "fillMethod": "{{method}}", "fillAmount": {{fill}} } } ]
            """);
        var mesh = stage["Pic"].GetComponent<Image>().Mesh;
        Assert.Equal(covered * 100 * 100, Area(mesh), precision: 1);
    }

    [Fact]
    public void ARadialFillStartsAtTheTopAndRunsClockwise()
    {
        using var stage = new UiStage("""[ { "name": "Pic", "sprite": { "sprite": "t/square", "type": "Filled", "fillMethod": "Radial", "fillAmount": 0.25 } } ]""");
        // The first quarter clockwise from the top is the upper right one, so both coordinates
        // stay within 0 to 50, give or take rounding.
        foreach (var v in stage["Pic"].GetComponent<Image>().Mesh.Triangles)
        {
            Assert.InRange(v.Position.X, -0.01f, 50.01f);
            Assert.InRange(v.Position.Y, -0.01f, 50.01f);
        }
    }

    /// <summary>
    /// Sums half the cross product of two sides per triangle; the absolute value makes the winding
    /// order irrelevant.
    /// </summary>
    private static float Area(MeshData mesh)
    {
        float area = 0;
        var t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector2 a = t[i].Position, b = t[i + 1].Position, c = t[i + 2].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return area;
    }
}
