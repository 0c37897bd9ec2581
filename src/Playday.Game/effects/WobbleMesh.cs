using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Turns one picture's triangles with the <see cref="Wobble"/> above it, about that wobble's pivot in
/// world space, so a character's separate parts (a body and its arm) sway as one.
/// </summary>
public sealed class WobbleMesh : Behaviour, IMeshModifier
{
    private static readonly List<UIVertex> Vertices = new(64);

    internal Wobble? by;

    public void ModifyMesh(MeshData mesh)
    {
        if (by is not { IsAlive: true } wobble || wobble.Tilt is var tilt && tilt == 0f) return;
        var pivot = wobble.Transform.Position;
        var turn = Matrix3x2.CreateRotation(tilt, new Vector2(pivot.X, pivot.Y));
        mesh.GetTriangles(Vertices);
        for (int i = 0; i < Vertices.Count; i++)
        {
            var v = Vertices[i];
            var world = Transform.TransformPoint(new Vector3(v.Position, 0f));
            var turned = Vector2.Transform(new Vector2(world.X, world.Y), turn);
            var local = Transform.InverseTransformPoint(new Vector3(turned, world.Z));
            Vertices[i] = v with { Position = new Vector2(local.X, local.Y) };
        }
        mesh.SetTriangles(Vertices);
    }
}
