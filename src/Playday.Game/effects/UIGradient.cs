using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Colours a UI picture's corners with a two-colour gradient, top to bottom or left to right. All
/// gradients share one vertex list, so a rebuild allocates nothing.
/// </summary>
public sealed class UIGradient : Behaviour, IMeshModifier
{
    public enum Type
    {
        Vertical = 0,
        Horizontal = 1,
    }

    private static readonly List<UIVertex> Vertices = new(64);

    public Type GradientType = Type.Vertical;
    public float Offset;
    public Color StartColor = Color.White;
    public Color EndColor = Color.Black;

    public void ModifyMesh(MeshData mesh)
    {
        if (!IsActiveAndEnabled) return;
        mesh.GetTriangles(Vertices);
        if (Vertices.Count > 0) Blend();
        mesh.SetTriangles(Vertices);
    }

    private void Blend()
    {
        if (GradientType is not (Type.Vertical or Type.Horizontal)) return;
        bool horizontal = GradientType == Type.Horizontal;
        var (low, high) = Extent(horizontal);
        var from = Color32.FromColor(horizontal ? StartColor : EndColor);
        var to = Color32.FromColor(horizontal ? EndColor : StartColor);
        for (int i = Vertices.Count - 1; i >= 0; i--)
        {
            var v = Vertices[i];
            float t = Along(Coordinate(v, horizontal), low, high) - Offset;
            Vertices[i] = v with { Color = Color32.Lerp(from, to, t) };
        }
    }

    private static (float Low, float High) Extent(bool horizontal)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var v in Vertices)
        {
            float c = Coordinate(v, horizontal);
            low = MathF.Min(low, c);
            high = MathF.Max(high, c);
        }
        return (low, high);
    }

    private static float Coordinate(UIVertex v, bool horizontal) => horizontal ? v.Position.X : v.Position.Y;

    // A flat graphic has no length to blend along; it takes the colour at the near end.
    private static float Along(float c, float low, float high) => high > low ? (c - low) / (high - low) : 0f;
}
