using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws the scene tree in tree order, so later siblings cover earlier ones: whatever each active
/// object's components paint, inside the design frame. Only scenery reaches into the bars: a picture
/// that covers the frame, and whatever is tagged "Scenery" with all under it (the drifting clouds, the
/// sun, a bird), so a wide window shows more sky instead of the stage's waiting pieces.
/// </summary>
/// <remarks>
/// Everything drawn is premultiplied (pictures, their colours, the font), so the blend mode is set
/// once a frame: every switch would draw the batch.
/// </remarks>
internal sealed class SceneRenderer(Art.TextureStore textures, TextPainter texts)
{
    public const string SceneryTag = "Scenery";

    private readonly RaylibPainter painter = new(textures, texts);
    private bool sceneLoaded;

    /// <summary>A scene has loaded: its pictures are made ready before its first frame is drawn.</summary>
    public void SceneLoaded() => sceneLoaded = true;

    public void Draw(Engine.World world)
    {
        textures.Scale = world.Camera.Scale;
        if (sceneLoaded)
        {
            sceneLoaded = false;
            var sprites = SceneSprites.Of(world);
            textures.Follow(sprites.Named, sprites.ShownFirst);
        }
        painter.BeginFrame(world.Camera);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var root in world.Scenes.AllRoots()) DrawTree(root, scenery: false);
        painter.EndFrame();
        Raylib.EndBlendMode();
    }

    private void DrawTree(Engine.GameObject obj, bool scenery)
    {
        if (!obj.ActiveInHierarchy) return;
        scenery |= obj.CompareTag(SceneryTag);
        painter.Scenery = scenery;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Engine.IDrawable drawable) drawable.Draw(painter);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i].GameObject, scenery);
    }
}
