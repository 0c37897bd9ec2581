using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws the scene tree in tree order, so later siblings cover earlier ones: whatever each active
/// object's components paint, inside the design frame. Only scenery reaches into the bars: a picture
/// that covers the frame, and whatever is tagged "Scenery" with all under it (the drifting clouds, the
/// sun, a bird), so a wide window shows more sky instead of the stage's waiting pieces.
/// </summary>
/// <remarks>
/// The frame is recorded first and then drawn: runs of draws that have stood still are drawn from
/// layers, since most of a frame's cost is filling pixels. Everything drawn is premultiplied
/// (pictures, their colours, the font), so the blend mode is set once a frame: every switch would
/// draw the batch.
/// </remarks>
internal sealed class SceneRenderer : IDisposable
{
    public const string SceneryTag = "Scenery";

    private readonly Art.TextureStore textures;
    private readonly DrawList list = new();
    private readonly RaylibPainter painter;
    private readonly DrawPlayer player;
    private readonly StillRuns still = new();
    private readonly LayerCache layers = new();
    private readonly List<DrawCommand> gathered = [];
    private bool sceneLoaded;
    private int generation = -1;
    private System.Numerics.Vector2 viewport;

    public SceneRenderer(Art.TextureStore textures, TextPainter texts)
    {
        this.textures = textures;
        painter = new RaylibPainter(textures, list);
        player = new DrawPlayer(textures, texts);
    }

    /// <summary>A scene has loaded: its pictures are made ready before its first frame is drawn.</summary>
    public void SceneLoaded() => sceneLoaded = true;

    public void Draw(Engine.World world)
    {
        var camera = world.Camera;
        textures.View = Art.PictureView.Of(camera);
        if (sceneLoaded)
        {
            sceneLoaded = false;
            Platform.ManagedHeap.ReturnFreed();
            layers.Empty();
            var sprites = SceneSprites.Of(world);
            textures.Follow(sprites.Named, sprites.ShownFirst);
        }
        painter.BeginFrame(camera);
        foreach (var root in world.Scenes.AllRoots()) DrawTree(root, scenery: false);
        ForgetLayersIfStale(camera);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        player.BeginFrame(camera);
        Play(PixelBox.Window(camera));
        player.EndFrame();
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

    // A new raster or window size may change what a layer's draws look like without changing the draws.
    private void ForgetLayersIfStale(Engine.Camera camera)
    {
        if (textures.Generation == generation && camera.Viewport == viewport) return;
        (generation, viewport) = (textures.Generation, camera.Viewport);
        layers.Clear();
        still.Forget();
    }

    private void Play(PixelBox window)
    {
        still.Plan(list);
        layers.BeginFrame();
        foreach (var step in still.Steps)
        {
            if (!step.IsRun)
            {
                player.Play(list[step.Command]);
                continue;
            }
            var run = still.Runs[step.Run];
            var commands = Gather(run);
            var layer = layers.For(run, commands, window, player);
            if (layer is not null) player.Play(layer);
            foreach (var command in commands[(layer?.Count ?? 0)..]) player.Play(command);
        }
        layers.EndFrame();
    }

    private ReadOnlySpan<DrawCommand> Gather(StillRun run)
    {
        gathered.Clear();
        for (int i = run.First; i < run.First + run.Count; i++) gathered.Add(list[still.Members[i]]);
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(gathered);
    }

    public void Dispose() => layers.Dispose();
}
