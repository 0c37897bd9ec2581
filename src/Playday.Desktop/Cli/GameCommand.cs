using Playday.Engine;

namespace Playday.Desktop;

/// <summary>
/// The program's command: parse the line, then check the scenes, run headless or hand over to the
/// window. Exit codes: 0 fine, 1 errors found (scene check, or unexpected errors in a headless run),
/// 2 bad input (options, input file, scene name or scene file), reported in one line each.
/// </summary>
public sealed class GameCommand(TextWriter output, TextWriter errors, IGameHost? window, IAssetCatalog? assets = null)
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadInput = 2;

    public int Run(IReadOnlyList<string> args)
    {
        try
        {
            var launch = CommandLineParser.Parse(args);
            if (launch.Help) { output.Write(CommandLineParser.Usage); return Ok; }
            if (launch.Version) { output.WriteLine($"playday {Game.GameVersion.Text}"); return Ok; }
            if (launch.CheckScenes) return CheckScenes();
            if (launch.Headless) return RunHeadless(launch);
            if (window is null) { errors.WriteLine("playday: window host not built yet; use --headless"); return Failed; }
            return window.Run(launch);
        }
        catch (BadInputException e)
        {
            foreach (string line in e.Lines) errors.WriteLine($"playday: {MessageText.Escape(line)}");
            return BadInput;
        }
    }

    private int CheckScenes()
    {
        var world = new World(new WorldOptions { Assets = assets, Errors = new ConsoleErrorSink(errors), ComponentAssemblies = [Game.GameAssembly.Instance] });
        var dataErrors = Game.LevelList.Check(world)
            .Concat(Platform.FontCoverage.Check(world.Scenes.Assets.Root))
            .Concat(TranslatingGuideCheck.Run(AssetsRoot.SourceTree()));
        return SceneCheck.Run(world, output, dataErrors) == 0 ? Ok : Failed;
    }

    private int RunHeadless(GameLaunch launch)
    {
        var sink = new ConsoleErrorSink(errors);
        var session = GameSetup.Create(launch, sink, assets);
        GameSetup.Start(session, launch);
        HeadlessRunner.Run(session);
        session.Finish(launch.DumpFile);
        if (sink.Count == 0) return Ok;
        errors.WriteLine($"playday: {sink.Count} unexpected errors during the run");
        return Failed;
    }
}
