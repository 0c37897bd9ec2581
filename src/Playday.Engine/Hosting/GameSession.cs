namespace Playday.Engine;

/// <summary>
/// One run of the game as a host drives it: its world, the input it replays and when it ends. A host
/// calls <see cref="BeforeFrame"/> before each frame and stops when <see cref="IsOver"/>.
/// </summary>
public sealed class GameSession
{
    private const float Tolerance = 1e-4f;
    private readonly InputReplay? replay;
    private readonly float? endTime;

    /// <param name="endTime">Seconds of unscaled game time after which the run is over; null runs on.</param>
    public GameSession(World world, InputScript? input, float? endTime)
    {
        World = world;
        replay = input is null ? null : new InputReplay(world, input);
        this.endTime = endTime;
    }

    public World World { get; }

    // Unscaled time, so a run that pauses the game (time scale 0) still ends.
    public bool IsOver => endTime is { } end && World.Clock.FrameCount > 0 && World.Clock.RealTime >= end - Tolerance;

    /// <summary>Starts the first scene through <paramref name="begin"/>; a scene that is unknown or broken is bad input.</summary>
    public void Start(string scene, Action<World, string> begin)
    {
        if (World.Scenes.Catalog.PathOf(scene) is null)
            throw new BadInputException($"scenes/{scene}.scene.json: no such scene (the game has {Shipped()})");
        try { begin(World, scene); }
        catch (SceneLoadException e) { throw new BadInputException(string.Join(Environment.NewLine, e.Errors)); }
    }

    public void BeforeFrame() => replay?.BeforeFrame();

    /// <summary>Ends the run: writes the dump when one was asked for.</summary>
    public void Finish(string? dumpFile)
    {
        if (dumpFile is not null) DumpWriter.Write(World, dumpFile);
    }

    /// <summary>Without a length of its own, a headless run lasts until its input has been played out.</summary>
    public static float HeadlessLength(float? seconds, InputScript? input) =>
        seconds ?? (input is null ? HeadlessRunner.FrameTime : input.Duration + 3 * HeadlessRunner.FrameTime);

    private string Shipped() => World.Scenes.Catalog.Names.Any() ? string.Join(", ", World.Scenes.Catalog.Names) : "no scenes";
}
