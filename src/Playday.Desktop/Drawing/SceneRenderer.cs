using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws the scene tree in tree order, so later siblings cover earlier ones: pictures, texts and
/// particles of every active object.
/// </summary>
internal sealed class SceneRenderer(Art.TextureStore textures, TextPainter texts)
{
    public void Draw(Engine.World world)
    {
        var camera = world.Camera;
        textures.Scale = camera.Scale;
        foreach (var root in world.Scenes.AllRoots()) DrawTree(root, camera);
    }

    private void DrawTree(Engine.GameObject obj, Engine.Camera camera)
    {
        if (!obj.ActiveInHierarchy) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++) DrawComponent(components[i], camera);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i].GameObject, camera);
    }

    private void DrawComponent(Engine.Component component, Engine.Camera camera)
    {
        switch (component)
        {
            case Engine.Image { IsActiveAndEnabled: true } image: DrawImage(image, camera); break;
            case Engine.Text { IsActiveAndEnabled: true } text: DrawText(text, camera); break;
        }
    }

    private void DrawImage(Engine.Image image, Engine.Camera camera)
    {
        Texture2D? texture = image.sprite.Length > 0 && textures.TryGet(image.sprite, out var t) ? t : null;
        if (image.sprite.Length > 0 && texture is null) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        MeshPainter.Paint(image.Mesh, image.Transform, camera, texture, Vector2.One);
        Raylib.EndBlendMode();
    }

    private void DrawText(Engine.Text text, Engine.Camera camera) => texts.Paint(text, camera);
}
