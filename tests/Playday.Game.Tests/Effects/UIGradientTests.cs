/*
 * Checks the vertex colours that UIGradient gives to an Image by reading the picture's mesh.
 * Picture builds a 100 by 50 image with a red to blue gradient, and each test looks up vertices by
 * position or reads them all. Type and offset decide how far along the blend a corner lies.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class UIGradientTests : IDisposable
{
    /// <summary>
    /// Pure red and pure blue make a corner's share of the blend readable straight from its
    /// channels.
    /// </summary>
    private static readonly Color Start = new(1f, 0f, 0f);
    private static readonly Color End = new(0f, 0f, 1f);
    private readonly ScenePlayer player = new();

    public UIGradientTests() => player.Start("Level2");

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Without an offset, a vertical gradient runs from the start colour at the top to the end
    /// colour at the bottom, and a horizontal one from left to right. A vertical offset of 0.5
    /// moves the top halfway to the end colour while the bottom stays there; for a horizontal
    /// gradient it is a negative offset that moves the left side towards the end colour. Half is
    /// written as 127 / 255 because colours are compared as bytes.
    /// </summary>
    public static TheoryData<UIGradient.Type, float, Corner, Color> Corners => new()
    {
        { UIGradient.Type.Vertical, 0f, Corner.BottomLeft, End },
        { UIGradient.Type.Vertical, 0f, Corner.BottomRight, End },
        { UIGradient.Type.Vertical, 0f, Corner.TopLeft, Start },
        { UIGradient.Type.Vertical, 0f, Corner.TopRight, Start },
        { UIGradient.Type.Vertical, 0.5f, Corner.BottomLeft, End },
        { UIGradient.Type.Vertical, 0.5f, Corner.TopRight, new Color(127 / 255f, 0f, 127 / 255f) },
        { UIGradient.Type.Horizontal, 0f, Corner.BottomLeft, Start },
        { UIGradient.Type.Horizontal, 0f, Corner.TopLeft, Start },
        { UIGradient.Type.Horizontal, 0f, Corner.BottomRight, End },
        { UIGradient.Type.Horizontal, -1f, Corner.BottomLeft, End },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void EachCornerTakesItsPlaceInTheBlend(UIGradient.Type type, float offset, Corner corner, Color expected)
    {
        var image = Picture(type, offset);
        // The picture is centred on its origin, so a size of 100 by 50 puts the corners at 50 and
        // 25 to either side.
        var at = corner switch
        {
            Corner.BottomLeft => new Vector2(-50, -25),
            Corner.BottomRight => new Vector2(50, -25),
            Corner.TopLeft => new Vector2(-50, 25),
            _ => new Vector2(50, 25),
        };
        // Triangles can share a corner, so the same position may occur several times; Distinct
        // with Single demands that all its copies have one colour.
        var colours = image.Mesh.Triangles.ToArray().Where(v => v.Position == at).Select(v => v.Color).Distinct();
        Assert.Equal(Color32.FromColor(expected), Assert.Single(colours));
    }

    [Fact]
    public void ASwitchedOffGradientLeavesThePictureAsItIs()
    {
        var image = Picture(UIGradient.Type.Vertical, 0f);
        image.GameObject.GetComponent<UIGradient>().Enabled = false;
        // Marking the vertices dirty asks for a rebuild, so that the mesh is judged with the
        // gradient switched off.
        image.SetVerticesDirty();

        Assert.All(image.Mesh.Triangles.ToArray(), v => Assert.Equal(Color32.FromColor(Color.White), v.Color));
    }

    private Image Picture(UIGradient.Type type, float offset)
    {
        var obj = player.World.CreateObject("Picture");
        var image = obj.AddComponent<Image>();
        image.size = new Vector2(100, 50);
        var gradient = obj.AddComponent<UIGradient>();
        gradient.GradientType = type;
        gradient.Offset = offset;
        gradient.StartColor = Start;
        gradient.EndColor = End;
        return image;
    }

    public enum Corner { BottomLeft, BottomRight, TopLeft, TopRight }
}
