using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws a recorded picture's triangles with their vertex colours times a tint, textured by their
/// picture. Pictures are premultiplied, so colours are premultiplied too. A picture shown at its
/// raster's size, upright, is sampled nearest; scaled or turned, it is filtered.
/// </summary>
internal sealed class MeshPainter(Art.TextureStore textures)
{
    public void Paint(DrawCommand picture)
    {
        var triangles = picture.Vertices;
        var screen = picture.Screen;
        if (picture.Texture is { } texture) textures.Sample(texture, PixelExact.Holds(screen, triangles, texture.Width, texture.Height));
        var t = Engine.Color32.FromColor(picture.Tint);
        // A new draw mode resets the batch's texture, so the texture is set after Begin; it is set before
        // too, since a texture that fills the batch's last draw call draws the batch and resets its mode.
        uint id = picture.Texture?.Id ?? PlainTexture.Id;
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
