using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws the scene tree in tree order, so later siblings cover earlier ones: pictures, texts and
/// particles of every active object, inside the design frame. Only scenery reaches into the bars: a
/// picture that covers the frame, and whatever is tagged "Scenery" with all under it (the drifting
/// clouds, the sun, a bird), so a wide window shows more sky instead of the stage's waiting pieces.
/// </summary>
/// <remarks>
/// Everything drawn is premultiplied (pictures, their colours, the font), so the blend mode is set
/// once a frame: every switch would draw the batch.
/// </remarks>
internal sealed class SceneRenderer(Art.TextureStore textures, TextPainter texts)
{
    public const string SceneryTag = "Scenery";

    private readonly FrameClip clip = new();
    private readonly FrameOpening opening = new();
    private readonly MeshPainter meshes = new(textures);

    public void Draw(Engine.World world)
    {
        var camera = world.Camera;
        textures.Scale = camera.Scale;
        opening.Reset();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var root in world.Scenes.AllRoots()) DrawTree(root, camera, scenery: false);
        opening.Before(opaqueCover: false);
        clip.Everywhere();
        Raylib.EndBlendMode();
    }

    private void DrawTree(Engine.GameObject obj, Engine.Camera camera, bool scenery)
    {
        if (!obj.ActiveInHierarchy) return;
        scenery |= obj.CompareTag(SceneryTag);
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++) DrawComponent(components[i], camera, scenery);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i].GameObject, camera, scenery);
    }

    private void DrawComponent(Engine.Component component, Engine.Camera camera, bool scenery)
    {
        switch (component)
        {
            case Engine.Image { IsActiveAndEnabled: true } image: DrawImage(image, camera, scenery); break;
            case Engine.Text { IsActiveAndEnabled: true } text: Open(camera, scenery); DrawText(text, camera); break;
            case Engine.ParticleSystem { IsActiveAndEnabled: true } particles: Open(camera, scenery); DrawParticles(particles, camera); break;
        }
    }

    private void Open(Engine.Camera camera, bool scenery)
    {
        opening.Before(opaqueCover: false);
        Clip(camera, scenery);
    }

    private void Clip(Engine.Camera camera, bool scenery)
    {
        if (scenery) clip.Everywhere();
        else clip.Inside(camera);
    }

    // Particles live in world space; each is its sprite (or a soft dot) at its size and colour of the moment.
    private void DrawParticles(Engine.ParticleSystem system, Engine.Camera camera)
    {
        var live = system.Particles;
        if (live.Length == 0) return;
        Texture2D texture = default;
        bool textured = system.sprite.Length > 0 && textures.TryGet(system.sprite, out texture);
        if (textured) textures.Sample(texture, pixelExact: false);
        foreach (ref readonly var p in live)
        {
            var at = camera.WorldToScreen(new Vector3(p.Position, 0));
            float size = p.Size * camera.Scale;
            var tint = Premultiplied(p.Color);
            if (textured)
                Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(at.X, at.Y, size, size), new Vector2(size / 2, size / 2), p.Age * 90f, tint);
            else Raylib.DrawCircleV(at, size / 2, tint);
        }
    }

    private static Raylib_cs.Color Premultiplied(Engine.Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new Raylib_cs.Color((byte)(Math.Clamp(c.R, 0f, 1f) * a * 255), (byte)(Math.Clamp(c.G, 0f, 1f) * a * 255), (byte)(Math.Clamp(c.B, 0f, 1f) * a * 255), (byte)(a * 255));
    }

    private void DrawImage(Engine.Image image, Engine.Camera camera, bool scenery)
    {
        Texture2D? texture = image.sprite.Length > 0 && textures.TryGet(image.sprite, out var t) ? t : null;
        if (image.sprite.Length > 0 && texture is null) return;
        var covering = Scenery.Covering(image, camera);
        opening.Before(opaqueCover: covering is not null && texture is not null && textures.IsOpaque(image.sprite) && Opaque(image.Mesh));
        Clip(camera, scenery || covering is not null);
        var squash = image.GameObject.GetComponentOrNull<Engine.JellyWobble>() is { IsActiveAndEnabled: true } jelly ? jelly.DrawScale : Vector2.One;
        meshes.Paint(image.Mesh, image.Transform, camera, texture, squash);
        if (covering is { } rect && textures.TryGetEdges(image.sprite, out var edges)) Scenery.ExtendToWindow(edges, rect, image.color);
        opening.After();
    }

    private static bool Opaque(Engine.MeshData mesh)
    {
        foreach (var v in mesh.Triangles)
            if (v.Color.A != 255) return false;
        return true;
    }

    private void DrawText(Engine.Text text, Engine.Camera camera) => texts.Paint(text, camera);
}
