using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws a UI graphic's triangles with their vertex colours, textured by its picture. Pictures are
/// premultiplied, so colours are premultiplied too. A picture shown at its raster's size, upright,
/// is sampled nearest; scaled or turned, it is filtered.
/// </summary>
internal sealed class MeshPainter(Art.TextureStore textures)
{
    private Vector2[] screen = new Vector2[64];

    public void Paint(Engine.MeshData mesh, Engine.Transform transform, Engine.Camera camera, Texture2D? texture, Vector2 squash)
    {
        var triangles = mesh.Triangles;
        if (triangles.Length == 0) return;
        if (screen.Length < triangles.Length) screen = new Vector2[triangles.Length * 2];
        for (int i = 0; i < triangles.Length; i++) screen[i] = ScreenMapping.ToScreen(transform, triangles[i].Position * squash, camera);
        if (texture is { } picture) textures.Sample(picture, PixelExact.Holds(screen.AsSpan(0, triangles.Length), triangles, picture.Width, picture.Height));
        // A new draw mode resets the batch's texture, so the texture is set after Begin; it is set before
        // too, since a texture that fills the batch's last draw call draws the batch and resets its mode.
        uint id = texture?.Id ?? Rlgl.GetTextureIdDefault();
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(id);
        for (int i = 0; i < triangles.Length; i++)
        {
            var v = triangles[i];
            var c = v.Color;
            float a = c.A / 255f;
            Rlgl.Color4ub((byte)(c.R * a), (byte)(c.G * a), (byte)(c.B * a), c.A);
            Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
            Rlgl.Vertex2f(screen[i].X, screen[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
