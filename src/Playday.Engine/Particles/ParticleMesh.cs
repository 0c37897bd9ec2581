using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// The live particles as triangles in world space: each a square of its size turning a quarter turn a
/// second with its picture, or a round dot of its colour when it has none. Given a picture, only the
/// particles that show it.
/// </summary>
internal static class ParticleMesh
{
    private const int DotSegments = 16;
    private const float TurnPerSecond = -MathF.PI / 2f;

    public static void Build(MeshData mesh, ReadOnlySpan<Particle> live, bool textured, int picture)
    {
        mesh.Clear();
        foreach (ref readonly var p in live)
        {
            if (picture >= 0 && p.Picture != picture) continue;
            var colour = Color32.FromColor(p.Color);
            if (textured) Square(mesh, p, colour);
            else Dot(mesh, p, colour);
        }
    }

    private static void Square(MeshData mesh, in Particle p, Color32 colour)
    {
        float half = p.Size / 2f;
        var centre = p.Position;
        var turn = Matrix3x2.CreateRotation(p.Age * TurnPerSecond);
        UIVertex Corner(float x, float y) => new(centre + Vector2.Transform(new Vector2(x, y) * half, turn), new Vector2((x + 1f) / 2f, (y + 1f) / 2f), colour);
        var bl = Corner(-1, -1);
        var tr = Corner(1, 1);
        mesh.Add(bl, Corner(1, -1), tr);
        mesh.Add(bl, tr, Corner(-1, 1));
    }

    private static void Dot(MeshData mesh, in Particle p, Color32 colour)
    {
        float radius = p.Size / 2f;
        var centre = new UIVertex(p.Position, new Vector2(0.5f, 0.5f), colour);
        for (int i = 0; i < DotSegments; i++)
            mesh.Add(centre, Rim(p.Position, radius, i, colour), Rim(p.Position, radius, i + 1, colour));
    }

    private static UIVertex Rim(Vector2 centre, float radius, int step, Color32 colour)
    {
        float angle = step * 2f * MathF.PI / DotSegments;
        return new UIVertex(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, new Vector2(0.5f, 0.5f), colour);
    }
}
