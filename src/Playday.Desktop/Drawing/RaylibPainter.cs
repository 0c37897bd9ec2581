using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// The engine's painter on the window: it records what the tree paints, each picture projected to
/// the screen once, leaving out what shows nowhere (off the window, outside the frame, shrunk to
/// nothing). All but scenery stay inside the design frame.
/// </summary>
internal sealed class RaylibPainter(Art.TextureStore textures, DrawList list) : Engine.IPainter
{
    private Engine.Camera camera = new();
    private PixelBox window;
    private PixelBox frame;

    /// <summary>Whether what is painted now belongs to the scenery, which may reach into the bars.</summary>
    public bool Scenery { get; set; }

    public void BeginFrame(Engine.Camera frameCamera)
    {
        camera = frameCamera;
        window = PixelBox.Window(camera);
        frame = PixelBox.Frame(camera);
        list.Clear();
    }

    public void Paint(Engine.MeshData mesh, string texture, Matrix3x2 toWorld, Engine.Color tint)
    {
        if (mesh.Count == 0) return;
        Texture2D? picture = null;
        Art.RasterCrop crop = default;
        if (texture.Length > 0)
        {
            if (!textures.TryGet(texture, out var found, out crop)) return;
            picture = found;
        }
        var command = list.Add();
        command.SetPicture(mesh.Triangles, toWorld, camera, picture, crop, tint, clipped: !Scenery);
        bool upright = toWorld.M12 == 0f && toWorld.M21 == 0f;
        var covering = Drawing.Scenery.Covering(command.Screen, mesh.Triangles, upright, camera);
        if (picture is not null && textures.Settled && !Drawing.Scenery.Shows(crop, covering, camera)) textures.DrawWhole(texture);
        if (covering is { } rect)
        {
            bool opaque = picture is not null && textures.IsOpaque(texture) && tint.A >= 1f && Opaque(mesh);
            command.SetCovering(rect, textures.TryGetEdges(texture, out var edges) ? edges : null, opaque);
        }
        Seal(command);
    }

    public void PaintText(Engine.TextRun run, Matrix3x2 toWorld, Engine.Color tint)
    {
        var command = list.Add();
        command.SetText(run, toWorld, tint, clipped: !Scenery);
        Seal(command);
    }

    private void Seal(DrawCommand command)
    {
        command.Seal(window, frame);
        if (command.Bounds.IsEmpty) list.DropLast();
    }

    private static bool Opaque(Engine.MeshData mesh)
    {
        foreach (var v in mesh.Triangles)
            if (v.Color.A != 255) return false;
        return true;
    }
}
