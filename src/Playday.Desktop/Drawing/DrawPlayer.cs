using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Draws recorded commands and layers, onto the window or into a layer. On the window an opaque
/// picture or layer over it all, first in the frame, stands for the clear.
/// </summary>
internal sealed class DrawPlayer(Art.TextureStore textures, TextPainter texts)
{
    private readonly FrameClip clip = new();
    private readonly FrameOpening opening = new();
    private readonly MeshPainter meshes = new(textures);
    private Engine.Camera camera = new();
    private PixelBox window;
    private PixelBox frame;

    public void BeginFrame(Engine.Camera frameCamera)
    {
        camera = frameCamera;
        window = PixelBox.Window(camera);
        frame = PixelBox.Frame(camera);
        opening.Reset();
        clip.Target(frame, window);
    }

    public void Play(DrawCommand command)
    {
        opening.Before(command.OpaqueCover);
        Draw(command);
        opening.After();
    }

    public void Play(Layer layer)
    {
        opening.Before(layer.Opaque);
        clip.Everywhere();
        layer.Draw();
        opening.After();
    }

    public void EndFrame()
    {
        opening.Before(opaqueCover: false);
        clip.Everywhere();
    }

    /// <summary>Draws the commands into a target that holds this box of the window, then comes back to the window.</summary>
    public void DrawInto(PixelBox box, ReadOnlySpan<DrawCommand> commands)
    {
        clip.Target(frame, box);
        foreach (var command in commands) Draw(command);
        clip.Target(frame, window);
    }

    private void Draw(DrawCommand command)
    {
        if (command.Clipped) clip.Inside();
        else clip.Everywhere();
        if (command.IsText)
        {
            texts.Paint(command.Run, command.Place, command.Tint, camera);
            return;
        }
        meshes.Paint(command);
        if (command.Extension is { } edges)
            Scenery.ExtendToWindow(edges, command.Covering, Times(command.Vertices[0].Color.ToColor(), command.Tint));
    }

    private static Engine.Color Times(Engine.Color a, Engine.Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
