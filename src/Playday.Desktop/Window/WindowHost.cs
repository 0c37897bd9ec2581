using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>The game in a window: opens it, makes the world with the window's services, plays until done.</summary>
internal sealed class WindowHost : IGameHost
{
    public int Run(GameLaunch launch)
    {
        Platform.NativeHeap.ReturnLargeBlocks();
        RaylibLog.Install();
        using var display = OperatingSystem.IsLinux() ? Platform.XDisplay.Hold() : null;
        if (OperatingSystem.IsLinux() && display is null) return NoWindow();
        var starting = EarlyWork.Begin(launch);
        if (!OpenWindow(launch, display?.ScreenSize)) return NoWindow();
        display?.Dispose();
        Drawing.PlainTexture.Load();
        var early = starting.GetAwaiter().GetResult();
        var warmUp = new Drawing.RendererWarmUp();
        while (!early.GameReady && warmUp.Next()) { }
        using var window = new WindowResources(early, warmUp);
        var (session, platform) = early.Game();
        window.Attach(session.World);
        // The command line's choice wins over the grown-ups' stored one.
        if (launch.Window == WindowMode.Default && Game.ParentSettings.StoredFullScreen(session.World) is { } full) platform.FullScreen = full;
        // A new size or full screen reaches the window with its events: take them now, so the first
        // frame and its pictures are made for the window's real size, not the size it opened at.
        Raylib.PollInputEvents();
        FrameLoop.FitCamera(session.World);
        BeginPictures(early, session.World);
        while (early.Pictures.MakingAhead && warmUp.Next()) { }
        var shots = new ScreenshotSchedule(launch.Screenshots, WindowResources.Log);
        using var watch = launch.Watch ? Watch(session.World, window) : null;
        var times = launch.FrameTimesFile is { } file ? new FrameTimes(file) : null;
        new FrameLoop(session, window, platform, shots, Scripted(launch), watch, times).Run();
        times?.Write(WindowResources.Log);
        session.Finish(launch.DumpFile);
        return shots.AllTaken ? 0 : 1;
    }

    // The window's view is known now: where the last start drew for another (or this is the first),
    // the first scene's pictures are begun at it at once, rather than when the first frame asks.
    private static void BeginPictures(EarlyWork early, Engine.World world)
    {
        var view = Art.PictureView.Of(world.Camera);
        if (view == early.View.Last) return;
        early.Pictures.GiveUpAhead();
        early.Pictures.Begin(Drawing.SceneSprites.Of(world).ShownFirst, view);
        early.View.Keep(view);
    }

    // Screenshots, a length or replayed input make a run reproducible: exact frames, never paused.
    private static bool Scripted(GameLaunch launch) =>
        launch.Seconds is not null || launch.Screenshots.Count > 0 || launch.InputFile is not null;

    private static LiveWatch Watch(Engine.World world, WindowResources window)
    {
        var watch = new LiveWatch(new AssetWatcher(window.Assets.Root), new LiveReload(world, window.ForgetPicture, Console.Error));
        WindowResources.Log($"watching {window.Assets.Root} for changed scenes, prefabs and pictures");
        return watch;
    }

    private static int NoWindow()
    {
        WindowResources.Log(RaylibLog.NoWindow);
        return GameCommand.Failed;
    }

    // Opened at the size it is about to take where the screen's is known: the renderer makes the
    // window's buffers again when its size changes, a frame's time on a full-screen window.
    private static bool OpenWindow(GameLaunch launch, (int Width, int Height)? screen)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        var (width, height) = DisplayMode.Opening(launch.Window == WindowMode.Fullscreen, screen);
        RaylibLog.OpenWindow(width, height, "Playday");
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(480, 270);
        DisplayMode.FitToMonitor();
        if (launch.Window == WindowMode.Fullscreen) DisplayMode.Toggle();
        Rlgl.DisableBackfaceCulling();
        return true;
    }
}
