using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>A host that only notes what it was asked to paint, with each picture's corners in world space.</summary>
internal sealed class RecordingPainter : IPainter
{
    public List<(string Texture, Vector2[] Corners, Color Tint)> Pictures { get; } = [];
    public List<(TextRun Run, Matrix3x2 ToWorld, Color Tint)> Texts { get; } = [];

    public void Paint(MeshData mesh, string texture, Matrix3x2 toWorld, Color tint)
    {
        var corners = mesh.Triangles.ToArray().Select(v => Vector2.Transform(v.Position, toWorld)).ToArray();
        Pictures.Add((texture, corners, tint));
    }

    public void PaintText(TextRun run, Matrix3x2 toWorld, Color tint) => Texts.Add((run, toWorld, tint));

    public void DrawTree(World world)
    {
        foreach (var obj in world.AllObjects(includeInactive: false))
            foreach (var drawable in obj.GetComponents<IDrawable>()) drawable.Draw(this);
    }
}
