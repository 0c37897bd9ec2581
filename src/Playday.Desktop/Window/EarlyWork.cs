namespace Playday.Desktop.Window;

/// <summary>
/// What a start makes on other threads while the window opens (which takes the software renderer a
/// good part of the start): the font, found or remembered and its glyphs packed, the window icon's
/// raster, the sound device, and the world with its first scene built and woken. Only the uploads
/// and the drawing wait for the window.
/// </summary>
internal sealed class EarlyWork
{
    private readonly Task<StartedGame> game;

    private EarlyWork(Art.SvgAssetFolder assets, Art.SpriteRasterizer rasterizer, Task<FontBuild?> font, Task<Art.Raster?> icon, Task<Audio.RaylibAudioOutput> audio, Task<StartedGame> game)
    {
        (Assets, Rasterizer, Font, Icon, Audio) = (assets, rasterizer, font, icon, audio);
        this.game = game;
    }

    public Art.SvgAssetFolder Assets { get; }
    public Art.SpriteRasterizer Rasterizer { get; }
    public Task<FontBuild?> Font { get; }
    public Task<Art.Raster?> Icon { get; }
    public Task<Audio.RaylibAudioOutput> Audio { get; }

    /// <summary>The session and its platform once the first scene is in; rethrows what stopped the start (bad input, a broken scene).</summary>
    public StartedGame Game() => game.GetAwaiter().GetResult();

    public sealed record StartedGame(Engine.GameSession Session, Platform.DesktopPlatform Platform);

    public static EarlyWork Begin(GameLaunch launch)
    {
        var assets = new Art.SvgAssetFolder(AssetsRoot.For(launch));
        var folders = Engine.UserFolders.FromEnvironment();
        var rasterizer = new Art.SpriteRasterizer(assets.Library, new Art.RasterDiskCache(Path.Combine(folders.Cache, "art")));
        var remembered = new Platform.RememberedFont(Path.Combine(folders.Cache, "font"));
        var audio = Task.Run(() => OpenAudio(launch.Mute));
        return new EarlyWork(assets, rasterizer,
            Task.Run(() => FontBuild.Of(remembered.Find(Platform.FontLocator.Find))),
            Task.Run(() => rasterizer.Rasterize(WindowIcon.Sprite, 1f)),
            audio,
            Task.Run(() => Start(launch, assets, audio)));
    }

    // The sound device is Raylib's audio module alone, apart from the window's.
    private static Audio.RaylibAudioOutput OpenAudio(bool mute)
    {
        if (!mute) Raylib_cs.Raylib.InitAudioDevice();
        return new Audio.RaylibAudioOutput();
    }

    // Nothing a scene does while it is built and woken asks the window, so the world is complete,
    // services and all, before the window is there; the window's own settings wait for it.
    private static StartedGame Start(GameLaunch launch, Art.SvgAssetFolder assets, Task<Audio.RaylibAudioOutput> audio)
    {
        var session = GameSetup.Create(launch, GameSetup.ReleasedErrors(), assets);
        var world = session.World;
        var platform = new Platform.DesktopPlatform(world.Events, WindowResources.Log);
        world.Platform = platform;
        world.Audio.Output = audio.Result;
        world.Audio.Muted = launch.Mute;
        GameSetup.Start(session, launch);
        return new StartedGame(session, platform);
    }
}
