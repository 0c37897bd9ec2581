using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// The engine's painter on the window: all but scenery stay inside the design frame, and an opaque
/// picture over the whole window, first in the frame, stands for the clear.
/// </summary>
internal sealed class RaylibPainter(Art.TextureStore textures, TextPainter texts) : Engine.IPainter
{
    private readonly FrameClip clip = new();
    private readonly FrameOpening opening = new();
    private readonly MeshPainter meshes = new(textures);
    private Engine.Camera camera = new();

    /// <summary>Whether what is painted now belongs to the scenery, which may reach into the bars.</summary>
    public bool Scenery { get; set; }

    public void BeginFrame(Engine.Camera frameCamera)
    {
        camera = frameCamera;
        opening.Reset();
    }

    public void Paint(Engine.MeshData mesh, string texture, Matrix3x2 toWorld, Engine.Color tint)
    {
        Texture2D? picture = null;
        if (texture.Length > 0)
        {
            if (!textures.TryGet(texture, out var found)) return;
            picture = found;
        }
        var covering = Drawing.Scenery.Covering(mesh, toWorld, camera);
        opening.Before(opaqueCover: covering is not null && picture is not null && textures.IsOpaque(texture) && tint.A >= 1f && Opaque(mesh));
        Clip(Scenery || covering is not null);
        meshes.Paint(mesh, toWorld, camera, picture, tint);
        if (covering is { } rect && textures.TryGetEdges(texture, out var edges))
            Drawing.Scenery.ExtendToWindow(edges, rect, Times(mesh.Triangles[0].Color.ToColor(), tint));
        opening.After();
    }

    public void PaintText(Engine.TextRun run, Matrix3x2 toWorld, Engine.Color tint)
    {
        opening.Before(opaqueCover: false);
        Clip(Scenery);
        texts.Paint(run, toWorld, tint, camera);
    }

    public void EndFrame()
    {
        opening.Before(opaqueCover: false);
        clip.Everywhere();
    }

    private void Clip(bool scenery)
    {
        if (scenery) clip.Everywhere();
        else clip.Inside(camera);
    }

    private static bool Opaque(Engine.MeshData mesh)
    {
        foreach (var v in mesh.Triangles)
            if (v.Color.A != 255) return false;
        return true;
    }

    private static Engine.Color Times(Engine.Color a, Engine.Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
