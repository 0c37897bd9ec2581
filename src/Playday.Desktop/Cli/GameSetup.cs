using Playday.Engine;
using Playday.Game;

namespace Playday.Desktop;

/// <summary>
/// Makes the game's world for a launch, the same for a window and a headless run. A host creates the
/// session, fits its own services to the world (platform, sound, viewport), then starts it.
/// </summary>
public static class GameSetup
{
    /// <summary>A world with the game's behaviours and the launch's input; no scene is loaded yet.</summary>
    public static GameSession Create(GameLaunch launch, IErrorSink errors, IAssetCatalog? assets = null)
    {
        var input = launch.InputFile is { } file ? InputScript.Load(file) : null;
        CheckDumpFolder(launch.DumpFile);
        var world = new World(new WorldOptions
        {
            Assets = assets,
            Seed = launch.Seed ?? Environment.TickCount,
            Errors = errors,
            ComponentAssemblies = [GameAssembly.Instance],
        });
        float? end = launch.Headless ? GameSession.HeadlessLength(launch.Seconds, input) : launch.Seconds;
        return new GameSession(world, input, end);
    }

    // Found out before the run rather than after it.
    private static void CheckDumpFolder(string? dump)
    {
        if (dump is null) return;
        string folder = Path.GetDirectoryName(Path.GetFullPath(dump))!;
        if (!Directory.Exists(folder)) throw new BadInputException($"{dump}: the dump cannot be written: there is no folder {folder}");
    }

    /// <summary>Loads the launch's first scene, the way the game reaches it from the splash.</summary>
    public static void Start(GameSession session, GameLaunch launch) =>
        session.Start(launch.Scene, (world, scene) => GameStart.Begin(world, scene));

    /// <summary>The released game logs unexpected errors to a file in the data folder and plays on.</summary>
    public static FileErrorSink ReleasedErrors() => new FileErrorSink(UserFolders.FromEnvironment().DataFile("errors.log"));
}
