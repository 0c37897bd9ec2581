using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>What the window owns besides the world: sound device, font, pictures, drawing and input.</summary>
internal sealed class WindowResources : IDisposable
{
    private readonly Font font;
    private readonly bool customFont;
    private readonly bool mute;

    public WindowResources(bool mute, string assetsRoot)
    {
        this.mute = mute;
        if (!mute) Raylib.InitAudioDevice();
        Audio = new Audio.RaylibAudioOutput();
        Assets = new Art.SvgAssetFolder(assetsRoot);
        var folders = Engine.UserFolders.FromEnvironment();
        var cache = new Art.RasterDiskCache(Path.Combine(folders.Cache, "art"));
        var rasterizer = new Art.SpriteRasterizer(Assets.Library, cache);
        WindowIcon.Apply(rasterizer);
        Textures = new Art.TextureStore(rasterizer);
        (font, customFont) = LoadFont(new Platform.RememberedFont(Path.Combine(folders.Cache, "font")));
        Renderer = new Drawing.SceneRenderer(Textures, new Drawing.TextPainter(font));
    }

    public Art.SvgAssetFolder Assets { get; }
    public Audio.RaylibAudioOutput Audio { get; }
    public Art.TextureStore Textures { get; }
    public Drawing.SceneRenderer Renderer { get; }
    public RaylibInput Input { get; } = new();

    /// <summary>Gives the world the window's services: platform, sound device and mute.</summary>
    public Platform.DesktopPlatform Attach(Engine.World world)
    {
        var platform = new Platform.DesktopPlatform(world.Events, Log);
        world.Platform = platform;
        world.Audio.Output = Audio;
        world.Audio.Muted = mute;
        world.Scenes.Loaded += _ => Renderer.SceneLoaded();
        return platform;
    }

    public void Log(string message) => Console.Error.WriteLine($"playday: {Engine.MessageText.Escape(message)}");

    /// <summary>Draws a picture again from its SVG the next time it is shown.</summary>
    public void ForgetPicture(string sprite)
    {
        Assets.Library.Forget(sprite);
        Textures.Forget(sprite);
    }

    // The atlas is replaced by a premultiplied one; of the built-in font, only that atlas is ours.
    private (Font Font, bool Custom) LoadFont(Platform.RememberedFont remembered)
    {
        var (loaded, custom) = LoadFontFile(remembered.Find(Platform.FontLocator.Find));
        var atlas = FontAtlas.Premultiplied(loaded.Texture);
        if (custom) Raylib.UnloadTexture(loaded.Texture);
        loaded.Texture = atlas;
        return (loaded, custom);
    }

    private (Font Font, bool Custom) LoadFontFile(string? file)
    {
        if (file is null)
        {
            Log("no rounded TrueType font found through fontconfig (install fonts-quicksand); using the built-in font");
            return (Raylib.GetFontDefault(), false);
        }
        var loaded = Raylib.LoadFontEx(file, 144, null, 0);
        return loaded.GlyphCount == 0 ? (Raylib.GetFontDefault(), false) : (loaded, true);
    }

    public void Dispose()
    {
        Textures.Dispose();
        Audio.Dispose();
        if (customFont) Raylib.UnloadFont(font);
        else Raylib.UnloadTexture(font.Texture);
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
    }
}
