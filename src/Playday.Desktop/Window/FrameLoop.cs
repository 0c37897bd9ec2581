using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>
/// One world frame per drawn frame, the design frame fitted to the window. Full screen is the game's
/// to switch (its keys are held under the child lock), and so is a close request. Game time and sound hold
/// while the window is minimised or has lost focus. Captures are taken after drawing and before the
/// frame is shown, so they hold exactly what the child sees.
/// </summary>
internal sealed class FrameLoop(Engine.GameSession session, WindowResources window, Platform.DesktopPlatform platform, ScreenshotSchedule shots, bool scripted, LiveWatch? watch, FrameTimes? times)
{
    private const float MaxFrameTime = 0.1f;
    private readonly FocusWatch focus = new();

    public static void FitCamera(Engine.World world) =>
        world.Camera.SetViewport(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public void Run()
    {
        while (!platform.QuitRequested && !session.IsOver)
        {
            if (Raylib.WindowShouldClose() && !CloseAskedOfGame()) break;
            watch?.Poll();
            bool paused = !scripted && focus.ShouldPause();
            window.Audio.SetPaused(paused);
            FitCamera(session.World);
            if (!paused) Step();
            Draw(paused);
            window.AfterFrame();
        }
    }

    // Under the child lock a close request (the close button, Alt+F4) is the game's: it shows the
    // exit dialog, whose yes quits. Without the lock the window simply closes.
    private bool CloseAskedOfGame()
    {
        if (!Game.ParentSettings.ChildLockOn(session.World)) return false;
        session.World.Input.RequestClose();
        return true;
    }

    private void Step()
    {
        session.BeforeFrame();
        window.Input.Feed(session.World.Input);
        float dt = scripted ? Engine.HeadlessRunner.FrameTime : MathF.Min(Raylib.GetFrameTime(), MaxFrameTime);
        session.World.RunFrame(dt);
    }

    private void Draw(bool paused)
    {
        var world = session.World;
        Raylib.BeginDrawing();
        window.Renderer.Draw(world);
        Rlgl.DrawRenderBatchActive();
        if (!paused) world.EndFrame();
        platform.WriteCaptures();
        shots.TakeDue(world.Clock.RealTime);
        Raylib.EndDrawing();
        times?.Shown();
    }
}
