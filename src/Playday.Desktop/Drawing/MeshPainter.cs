using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws triangles with their vertex colours times a tint, textured by their picture. Pictures are
/// premultiplied, so colours are premultiplied too. A picture shown at its raster's size, upright,
/// is sampled nearest; scaled or turned, it is filtered.
/// </summary>
internal sealed class MeshPainter(Art.TextureStore textures)
{
    private Vector2[] screen = new Vector2[64];

    public void Paint(Engine.MeshData mesh, Matrix3x2 toWorld, Engine.Camera camera, Texture2D? texture, Engine.Color tint)
    {
        var triangles = mesh.Triangles;
        if (triangles.Length == 0) return;
        if (screen.Length < triangles.Length) screen = new Vector2[triangles.Length * 2];
        for (int i = 0; i < triangles.Length; i++)
            screen[i] = camera.WorldToScreen(new Vector3(Vector2.Transform(triangles[i].Position, toWorld), 0f));
        if (texture is { } picture) textures.Sample(picture, PixelExact.Holds(screen.AsSpan(0, triangles.Length), triangles, picture.Width, picture.Height));
        var t = Engine.Color32.FromColor(tint);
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
            int alpha = c.A * t.A / 255;
            float a = alpha / 255f;
            Rlgl.Color4ub((byte)(c.R * t.R / 255 * a), (byte)(c.G * t.G / 255 * a), (byte)(c.B * t.B / 255 * a), (byte)alpha);
            Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
            Rlgl.Vertex2f(screen[i].X, screen[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
