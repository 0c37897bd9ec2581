namespace Playday.Desktop.Window;

/// <summary>
/// What a start makes on other threads while the window opens (which takes the software renderer a
/// good part of the start): the font, found or remembered and its glyphs packed, the window icon's
/// raster, the sound device, the world with its first scene built and woken, and that scene's first
/// pictures for the view the last start drew for (or, on a first start, their SVGs parsed). Only the
/// uploads and the drawing wait for the window.
/// </summary>
internal sealed class EarlyWork
{
    private readonly Task<StartedGame> game;

    private EarlyWork(Art.SvgAssetFolder assets, Art.PictureMaker pictures, RememberedView view, Task<FontBuild?> font, Task<Art.Raster?> icon, Task<Audio.RaylibAudioOutput> audio, Task<StartedGame> game)
    {
        (Assets, Pictures, View, Font, Icon, Audio) = (assets, pictures, view, font, icon, audio);
        this.game = game;
    }

    public Art.SvgAssetFolder Assets { get; }
    public Art.PictureMaker Pictures { get; }
    public RememberedView View { get; }
    public Task<FontBuild?> Font { get; }
    public Task<Art.Raster?> Icon { get; }
    public Task<Audio.RaylibAudioOutput> Audio { get; }

    /// <summary>The session and its platform once the first scene is in; rethrows what stopped the start (bad input, a broken scene).</summary>
    public StartedGame Game() => game.GetAwaiter().GetResult();

    /// <summary>Whether <see cref="Game"/> would return at once.</summary>
    public bool GameReady => game.IsCompleted;

    public sealed record StartedGame(Engine.GameSession Session, Platform.DesktopPlatform Platform);

    /// <summary>Starts the work on a thread of its own, so that even starting the thread pool keeps off the window's thread.</summary>
    public static Task<EarlyWork> Begin(GameLaunch launch) =>
        Task.Factory.StartNew(() => Started(launch), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static EarlyWork Started(GameLaunch launch)
    {
        var folders = Engine.UserFolders.FromEnvironment();
        var cache = new Art.RasterDiskCache(Path.Combine(folders.Cache, "art"));
        string root = AssetsRoot.For(launch);
        var assets = new Art.SvgAssetFolder(root, cache);
        var rasterizer = new Art.SpriteRasterizer(assets.Library, cache);
        var pictures = new Art.PictureMaker(rasterizer);
        var view = new RememberedView(Path.Combine(folders.Cache, "view"));
        var remembered = new Platform.RememberedFont(Path.Combine(folders.Cache, "font"));
        var audio = Task.Run(() => OpenAudio(launch.Mute));
        return new EarlyWork(assets, pictures, view,
            Task.Run(() => FontBuild.Of(Platform.FontLocator.Find(root, remembered), Engine.FontGlyphs.For(Path.Combine(root, "languages")))),
            Task.Run(() => WindowIcon.Draw(rasterizer)),
            audio,
            Task.Run(() => Start(launch, assets, audio, pictures, view)));
    }

    // The sound device is Raylib's audio module alone, apart from the window's.
    private static Audio.RaylibAudioOutput OpenAudio(bool mute)
    {
        if (!mute) Raylib_cs.Raylib.InitAudioDevice();
        return new Audio.RaylibAudioOutput();
    }

    // Nothing a scene does while it is built and woken asks the window, so the world is complete,
    // services and all, before the window is there; the window's own settings wait for it.
    private static StartedGame Start(GameLaunch launch, Art.SvgAssetFolder assets, Task<Audio.RaylibAudioOutput> audio, Art.PictureMaker pictures, RememberedView view)
    {
        var session = GameSetup.Create(launch, GameSetup.ReleasedErrors(), assets);
        var world = session.World;
        var platform = new Platform.DesktopPlatform(world.Events, WindowResources.Log);
        world.Platform = platform;
        world.Audio.Output = audio.Result;
        world.Audio.Muted = launch.Mute;
        GameSetup.Start(session, launch);
        pictures.Begin(Drawing.SceneSprites.Of(world).ShownFirst, view.Last);
        return new StartedGame(session, platform);
    }
}
