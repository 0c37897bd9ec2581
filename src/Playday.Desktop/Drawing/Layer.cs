using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// A run of draws that stand still, drawn once into a texture the size of their box on the window
/// and from then on shown as one picture. Everything drawn is premultiplied and "over" is
/// associative, so the run drawn into a clear layer and the layer drawn over the frame give the
/// frame the run would have given it. Colour only: nothing drawn reads depth.
/// </summary>
internal sealed class Layer
{
    private readonly RenderTexture2D target;
    private readonly DrawCommand[] commands;

    private Layer(RenderTexture2D target, PixelBox box, DrawCommand[] commands)
    {
        this.target = target;
        Box = box;
        this.commands = commands;
    }

    public PixelBox Box { get; }

    /// <summary>Whether it starts with an opaque cover, so it hides everything under it.</summary>
    public bool Opaque => commands[0].OpaqueCover;

    public long Bytes => Box.Area * 4;

    /// <summary>The texture it is drawn into, which a layer of the same size made next may take over.</summary>
    public RenderTexture2D Target => target;

    /// <summary>Draws the run into a new layer, in the given target if it is the box's size, else in a new one.</summary>
    public static Layer Make(ReadOnlySpan<DrawCommand> run, PixelBox box, DrawPlayer player, RenderTexture2D? reuse)
    {
        var fits = reuse is { } old && old.Texture.Width == box.Width && old.Texture.Height == box.Height ? old : (RenderTexture2D?)null;
        if (reuse is { } unfit && fits is null) Raylib.UnloadRenderTexture(unfit);
        return DrawOver(fits ?? NewTarget(box.Width, box.Height), box, [], run, player);
    }

    /// <summary>How many draws it shows.</summary>
    public int Count => commands.Length;

    /// <summary>Whether it shows the first draws of the run, which has more.</summary>
    public bool Begins(ReadOnlySpan<DrawCommand> run) => run.Length > commands.Length && Shows(run[..commands.Length]);

    /// <summary>The layer of a run it begins in the same box, made by drawing the rest of the run over it, in its texture.</summary>
    public Layer ExtendedTo(ReadOnlySpan<DrawCommand> run, DrawPlayer player) => DrawOver(target, Box, commands, run, player);

    /// <summary>Whether it shows exactly these draws.</summary>
    public bool Shows(ReadOnlySpan<DrawCommand> run)
    {
        if (run.Length != commands.Length) return false;
        for (int i = 0; i < run.Length; i++)
            if (!run[i].SameAs(commands[i])) return false;
        return true;
    }

    /// <summary>Draws it where its draws were; textures run bottom up, so it is drawn flipped.</summary>
    public void Draw() =>
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, Box.Width, -Box.Height), new Vector2(Box.Left, Box.Top), Color.White);

    // The run's draws after those the target already shows are drawn over it; a target that shows none is cleared first.
    private static Layer DrawOver(RenderTexture2D target, PixelBox box, DrawCommand[] shown, ReadOnlySpan<DrawCommand> run, DrawPlayer player)
    {
        var copies = new DrawCommand[run.Length];
        shown.CopyTo(copies, 0);
        for (int i = shown.Length; i < run.Length; i++) (copies[i] = new DrawCommand()).CopyFrom(run[i]);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        if (shown.Length == 0) Raylib.ClearBackground(Color.Blank);
        // The commands are in window pixels; the layer holds its box of them.
        Rlgl.Translatef(-box.Left, -box.Top, 0f);
        player.DrawInto(box, run[shown.Length..]);
        Raylib.EndTextureMode();
        return new Layer(target, box, copies);
    }

    // A framebuffer with a colour texture and no depth buffer, which would cost as much again. It is
    // sampled as a picture drawn pixel for pixel is (clamped, nearest), so it shares that one's shaders.
    public static unsafe RenderTexture2D NewTarget(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new RenderTexture2D { Id = framebuffer, Texture = texture };
    }
}
