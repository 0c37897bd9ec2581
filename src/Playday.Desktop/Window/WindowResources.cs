using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>What the window owns besides the world: sound device, font, pictures, drawing and input.</summary>
internal sealed class WindowResources : IDisposable
{
    private readonly Font font;
    private readonly bool customFont;
    private readonly Drawing.RendererWarmUp warmUp;
    private Task<Art.Raster?>? icon;
    private int shown;

    public WindowResources(EarlyWork early, Drawing.RendererWarmUp warmUp)
    {
        this.warmUp = warmUp;
        Audio = early.Audio.Result;
        Assets = early.Assets;
        icon = early.Icon;
        Textures = new Art.TextureStore(early.Pictures);
        (font, customFont) = LoadFont(early.Font.Result);
        Renderer = new Drawing.SceneRenderer(Textures, new Drawing.TextPainter(font));
    }

    public Art.SvgAssetFolder Assets { get; }
    public Audio.RaylibAudioOutput Audio { get; }
    public Art.TextureStore Textures { get; }
    public Drawing.SceneRenderer Renderer { get; }
    public RaylibInput Input { get; } = new();

    /// <summary>
    /// Draws the world from now on. Its first scene loaded before the window was there, so that
    /// scene's pictures are made ready for the first frame; later loads are followed as they come.
    /// </summary>
    public void Attach(Engine.World world)
    {
        world.Scenes.Loaded += _ => Renderer.SceneLoaded();
        Renderer.SceneLoaded();
    }

    /// <summary>
    /// Once a frame has been shown: the sound device's voices are kept going, the renderer compiles one
    /// more of the shaders it will need (from the second frame on, which is still well before a first
    /// layer), and the window takes its icon once the icon is drawn (on a first start, drawing it
    /// waits for the SVG renderer, which the first frame need not wait for).
    /// </summary>
    public void AfterFrame()
    {
        Audio.Update();
        if (shown++ > 0) warmUp.Next();
        if (icon is not { IsCompleted: true } drawn) return;
        icon = null;
        WindowIcon.Apply(drawn.GetAwaiter().GetResult());
    }

    public static void Log(string message) => Console.Error.WriteLine($"playday: {Engine.MessageText.Escape(message)}");

    /// <summary>Draws a picture again from its SVG the next time it is shown.</summary>
    public void ForgetPicture(string sprite)
    {
        Assets.Library.Forget(sprite);
        Textures.Forget(sprite);
    }

    // Of the built-in font, only the premultiplied atlas made for it is ours.
    private (Font Font, bool Custom) LoadFont(FontBuild? build)
    {
        if (build is not null) return (build.Upload(), true);
        Log($"the game's font assets/{Platform.FontLocator.Shipped} is missing and fontconfig knows no rounded TrueType font; using the built-in font");
        var builtIn = Raylib.GetFontDefault();
        using var atlas = FontAtlas.Of(builtIn.Texture);
        builtIn.Texture = atlas.Upload();
        return (builtIn, false);
    }

    public void Dispose()
    {
        if (icon is { IsCompletedSuccessfully: true } unused) unused.Result?.Dispose();
        warmUp.Dispose();
        Renderer.Dispose();
        Textures.Dispose();
        Audio.Dispose();
        if (customFont) Raylib.UnloadFont(font);
        else Raylib.UnloadTexture(font.Texture);
        Drawing.PlainTexture.Unload();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
    }
}
