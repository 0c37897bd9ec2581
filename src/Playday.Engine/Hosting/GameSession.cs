namespace Playday.Engine;

/// <summary>
/// One run of the game as a host drives it: its world, the input it replays and when it ends. A host
/// calls <see cref="BeforeFrame"/> before each frame and stops when <see cref="IsOver"/>.
/// </summary>
public sealed class GameSession
{
    /// <summary>No run is longer than a day of game time; longer times in options or input are refused.</summary>
    public const float LongestRun = 86_400f;

    private const float Tolerance = 1e-4f;
    private readonly InputReplay? replay;
    private readonly float? endTime;

    /// <param name="endTime">Seconds of unscaled game time after which the run is over; null runs on.</param>
    public GameSession(World world, InputScript? input, float? endTime)
    {
        World = world;
        if (input is not null && endTime is { } end) RefuseDragsLongerThan(input, end);
        replay = input is null ? null : new InputReplay(world, input);
        this.endTime = endTime;
    }

    public World World { get; }

    // Unscaled time, so a run that pauses the game (time scale 0) still ends; the exit dialog's yes ends it too.
    public bool IsOver => World.Clock.FrameCount > 0 && ((endTime is { } end && World.Clock.RealTime >= end - Tolerance) || World.Platform.QuitRequested);

    /// <summary>Starts the first scene through <paramref name="begin"/>; a scene that is unknown or broken is bad input.</summary>
    public void Start(string scene, Action<World, string> begin)
    {
        if (World.Scenes.Catalog.PathOf(scene) is null)
            throw new BadInputException($"scenes/{scene}.scene.json: no such scene (the game has {Shipped()})");
        try { begin(World, scene); }
        catch (SceneLoadException e) { throw new BadInputException(e.Errors.Select(x => x.ToString()).ToList()); }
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

    private static void RefuseDragsLongerThan(InputScript input, float runLength)
    {
        if (input.Events.FirstOrDefault(e => e.Over > runLength) is { } drag)
            throw new BadInputException($"{input.File}: {drag.Where}.over: a drag of {drag.Over:0.###} s is longer than the run ({runLength:0.###} s)");
    }

    private string Shipped() => World.Scenes.Catalog.Names.Any() ? string.Join(", ", World.Scenes.Catalog.Names) : "no scenes";
}
