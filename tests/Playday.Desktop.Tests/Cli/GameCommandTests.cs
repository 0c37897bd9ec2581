/*
 * Runs GameCommand in process with no window and checks its exit code, its output and its error
 * text. The constructor fills a scratch folder with scenes and awkward input files, Write adds
 * what a single test needs, and Run swaps {root} for that folder and captures both writers. xUnit
 * makes a new instance for each test case, so a test may overwrite a scene without touching the
 * others. Sharing a collection with BrokenContractTests keeps the two classes from running at the
 * same time.
 */
using System.Text.Json;
using Playday.Engine;

namespace Playday.Desktop.Tests;

/// <summary>The program's command run as a player or a script would, over a scratch assets folder.</summary>
[Collection("game statics")]
public sealed class GameCommandTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-cli-").FullName;

    public GameCommandTests()
    {
        // Splash is the scene a run without --scene starts with; the input case that looks for an
        // object needs it to load.
        Write("scenes/Splash.scene.json", """{ "scene": "Splash", "objects": [ { "name": "Logo" } ] }""");
        // Gives --check-scenes something to fail on, while runs that start at Splash still work.
        Write("scenes/Broken.scene.json", """{ "scene": "Broken", "objects": [ { "name": "P", "components": [ { "type": "Nope" } ] } ] }""");
        // Cut off before the closing brace and bracket, to be malformed JSON.
        Write("bad-input.json", """[ {"t": 1, "tap": "Logo" """);
        Write("long-drag.json", """[ {"t": 1, "drag": "Logo", "to": "Logo", "over": 60} ]""");
        Write("minus-one.json", """[ {"t": 0.1, "tap": "[-1]"} ]""");
        // SetLength gives 17 MB without writing them out, one more than the 16384 KB (16 MB) named
        // in the expected message.
        using (var huge = File.Create(Path.Combine(root, "huge.json"))) huge.SetLength(17 * 1024 * 1024);
        // An endless source: reading it to the end would not finish, so the command has to refuse
        // it beforehand.
        File.CreateSymbolicLink(Path.Combine(root, "zeros.json"), "/dev/zero");
        // Opening a pipe for reading blocks while it has no writer, so this case would hang if the
        // command simply read it. The wait makes sure the pipe exists before the test starts.
        System.Diagnostics.Process.Start("mkfifo", Path.Combine(root, "fifo.json")).WaitForExit();
    }

    /// <summary>
    /// Arguments, and the start of the message they must give. The data is static and the scratch
    /// folder belongs to an instance, so {root} marks its path until the test runs. In the forged
    /// scene name the argument holds a real line break, while the message must show a backslash and
    /// an n.
    /// </summary>
    public static TheoryData<string[], string> BadInput => new()
    {
        { ["--bogus"], "playday: unknown option \"--bogus\"" },
        { ["--headless", "--seed"], "playday: --seed: needs a value" },
        { ["--headless", "--seconds", "soon"], "playday: --seconds: expected a number of seconds above 0, at most 86400, got \"soon\"" },
        { ["--headless", "--seconds", "1e30"], "playday: --seconds: expected a number of seconds above 0, at most 86400" },
        { ["--headless", "--scene", "X\nerror: forged"], "playday: scenes/X\\nerror: forged.scene.json: no such scene" },
        { ["--headless", "--input", "{root}/zeros.json"], "playday: {root}/zeros.json: cannot be read: it is empty or not a regular file" },
        { ["--headless", "--input", "{root}/fifo.json"], "playday: {root}/fifo.json: cannot be read: it is empty or not a regular file" },
        { ["--headless", "--input", "{root}/huge.json"], "playday: {root}/huge.json: cannot be read: it is larger than 16384 KB" },
        { ["--headless", "--seconds", "10", "--input", "{root}/long-drag.json"], "playday: {root}/long-drag.json: $[0].over: a drag of 60 s is longer than the run (10 s)" },
        { ["--headless", "--input", "{root}/minus-one.json"], "playday: {root}/minus-one.json: $[0]: no active object at \"[-1]\"" },
        { ["--fullscreen", "--windowed"], "playday: --fullscreen and --windowed cannot be used together" },
        { ["--headless", "--screenshot", "a.png@1"], "playday: --screenshot: needs a window" },
        { ["--headless", "--frame-times", "times.txt"], "playday: --frame-times: needs a window" },
        { ["--headless", "--scene", "Nowhere"], "playday: scenes/Nowhere.scene.json: no such scene" },
        { ["--headless", "--scene", "../Splash"], "playday: scenes/../Splash.scene.json: no such scene" },
        { ["--headless", "--input", "{root}/bad-input.json"], "playday: {root}/bad-input.json: malformed JSON" },
        { ["--headless", "--input", "{root}/none.json"], "playday: {root}/none.json: cannot be read" },
        { ["--headless", "--input", "{root}"], "playday: {root}: cannot be read" },
        { ["--headless", "--dump", "{root}/no/such/folder/dump.json"], "playday: {root}/no/such/folder/dump.json: the dump cannot be written" },
    };

    [Theory]
    [MemberData(nameof(BadInput))]
    public void BadInputIsOneLineNamingTheProblem_WithExitCode2(string[] args, string expected)
    {
        var (code, output, errors) = Run(args);
        Assert.Equal(GameCommand.BadInput, code);
        Assert.StartsWith(expected.Replace("{root}", root), errors);
        Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Empty(output);
    }

    [Fact]
    public void ABrokenFirstSceneIsBadInputNamingTheFilePathAndReason()
    {
        // Replaces the constructor's good Splash, so the run fails at its first scene.
        Write("scenes/Splash.scene.json", """{ "scene": "Splash", "objects": [ { "name": "P", "components": [ { "type": "Nope" } ] } ] }""");
        var (code, _, errors) = Run(["--headless"]);
        Assert.Equal(GameCommand.BadInput, code);
        Assert.Equal("playday: scenes/Splash.scene.json: $.objects[0].components[0].type: unknown component type \"Nope\"", errors.TrimEnd());
    }

    [Fact]
    public void CheckScenesPrintsEveryErrorWithFileAndPath_AndFailsWhenThereIsOne()
    {
        var (code, output, _) = Run(["--check-scenes"]);
        Assert.Equal(GameCommand.Failed, code);
        Assert.Contains("scenes/Broken.scene.json: $.objects[0].components[0].type: unknown component type \"Nope\"", output);
    }

    [Fact]
    public void ALineBreakInANameIsEscaped_SoNoMessageCanForgeALineOfItsOwn()
    {
        // In this raw string \n is two characters, which the JSON parser turns into a real line
        // break in the key.
        Write("scenes/Evil.scene.json", """{ "scene": "Evil", "objects": [ { "name": "P", "x\nerror: forged": 1 } ] }""");
        var (_, output, _) = Run(["--check-scenes"]);
        Assert.Contains("scenes/Evil.scene.json: $.objects[0].x\\nerror: forged: unknown key \"x\\nerror: forged\"", output);
        Assert.DoesNotContain(output.Split('\n'), line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void AHeadlessRunPlaysItsInputOnTheFirstSceneAndWritesTheDump()
    {
        string dump = Path.Combine(root, "dump.json");
        Write("tap.json", """[ {"t": 0.1, "tap": "Logo"}, {"t": 0.2, "key": "Escape"} ]""");
        var (code, _, errors) = Run(["--headless", "--seed", "3", "--input", "{root}/tap.json", "--dump", dump]);
        Assert.Equal((GameCommand.Ok, ""), (code, errors));
        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        Assert.Equal("Splash", doc.RootElement.GetProperty("scene").GetString());
        // The last input falls at 0.2 s, so the run must reach it and stop within a tenth of a
        // second after.
        Assert.InRange(doc.RootElement.GetProperty("time").GetSingle(), 0.2f, 0.3f);
        Assert.Equal("Logo", doc.RootElement.GetProperty("objects")[0].GetProperty("path").GetString());
    }

    [Fact]
    public void VersionPrintsTheStampedNumberAlone()
    {
        var (code, output, errors) = Run(["--version"]);
        Assert.Equal(GameCommand.Ok, code);
        Assert.Matches(@"^playday \d+\.\d+\.\d+\n$", output.Replace("\r", ""));
        Assert.Empty(errors);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private (int Code, string Output, string Errors) Run(string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        // With no window, the options that need one, such as --screenshot, are refused.
        var command = new GameCommand(output, errors, window: null, new AssetFolder(Path.Combine(root, "assets")));
        int code = command.Run(args.Select(a => a.Replace("{root}", root)).ToArray());
        return (code, output.ToString(), errors.ToString());
    }

    private void Write(string relative, string text)
    {
        // Scenes go under assets, where the command looks for them; input files go to the root
        // itself, outside the assets.
        string path = relative.EndsWith(".scene.json", StringComparison.Ordinal) ? Path.Combine(root, "assets", relative) : Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
