namespace Playday.Engine;

/// <summary>Runs a session with no window, in frames of 1/60 s of game time, as fast as it can.</summary>
public static class HeadlessRunner
{
    public const float FrameTime = 1f / 60f;

    public static void Run(GameSession session)
    {
        while (!session.IsOver)
        {
            session.BeforeFrame();
            session.World.Step(FrameTime);
        }
    }
}
