using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>
/// The game in a window: one frame of the world per drawn frame, the scene drawn in tree order, the
/// design frame fitted to the window. Game time and sound hold while the window is minimised or loses
/// focus. Scripted runs (screenshots, a length, replayed input) step exact 1/60 s frames and never pause.
/// </summary>
internal sealed class WindowHost : IGameHost
{
    private const float MaxFrameTime = 0.1f;

    public int Run(GameLaunch launch)
    {
        bool scripted = launch.Seconds is not null || launch.Screenshots.Count > 0 || launch.InputFile is not null;
        OpenWindow(launch);
        using var window = new WindowResources(launch);
        var session = GameSetup.Create(launch, GameSetup.ReleasedErrors(), window.Assets);
        var world = session.World;
        window.Attach(world);
        world.Camera.SetViewport(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        GameSetup.Start(session, launch);
        var shots = new ScreenshotSchedule(launch.Screenshots, window.Log);
        var focus = new FocusWatch();
        while (!Raylib.WindowShouldClose() && !window.Platform.QuitRequested && !session.IsOver)
        {
            if (DisplayMode.ToggleRequested()) DisplayMode.Toggle();
            bool paused = !scripted && focus.ShouldPause();
            window.Audio.SetPaused(paused);
            world.Camera.SetViewport(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
            if (!paused) StepWorld(session, window, scripted);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            window.Renderer.Draw(world);
            window.Flash.Draw(window.Platform.LastShareAt);
            Rlgl.DrawRenderBatchActive();
            if (!paused) world.EndFrame();
            window.Platform.WriteCaptures();
            shots.TakeDue(world.Clock.RealTime);
            Raylib.EndDrawing();
            window.Audio.Update();
        }
        session.Finish(launch.DumpFile);
        return shots.AllTaken ? 0 : 1;
    }

    private static void StepWorld(Engine.GameSession session, WindowResources window, bool scripted)
    {
        session.BeforeFrame();
        window.Input.Feed(session.World.Input);
        float dt = scripted ? Engine.HeadlessRunner.FrameTime : MathF.Min(Raylib.GetFrameTime(), MaxFrameTime);
        session.World.RunFrame(dt);
    }

    private static void OpenWindow(GameLaunch launch)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, "Playday");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(480, 270);
        DisplayMode.FitToMonitor();
        if (launch.Window == WindowMode.Fullscreen) DisplayMode.Toggle();
        Rlgl.DisableBackfaceCulling();
    }
}
