using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws a UI graphic's triangles with their vertex colours, textured by its picture. Pictures are
/// premultiplied, so colours are premultiplied too.
/// </summary>
internal static class MeshPainter
{
    public static void Paint(Engine.MeshData mesh, Engine.Transform transform, Engine.Camera camera, Texture2D? texture, Vector2 squash)
    {
        var triangles = mesh.Triangles;
        if (triangles.Length == 0) return;
        // A new draw mode resets the batch's texture, so the texture is set after Begin.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        foreach (var v in triangles)
        {
            var c = v.Color;
            float a = c.A / 255f;
            Rlgl.Color4ub((byte)(c.R * a), (byte)(c.G * a), (byte)(c.B * a), c.A);
            Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
            var screen = ScreenMapping.ToScreen(transform, v.Position * squash, camera);
            Rlgl.Vertex2f(screen.X, screen.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
