/*
 * Runs FileErrorSink against a real file, first with direct reports and then with failures raised
 * by a loaded scene. Both tests repeat a failure and count what reached the log.
 */
namespace Playday.Engine.Tests;

public sealed class FileErrorSinkTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("playday-errors-").FullName;

    [Fact]
    public void EachDistinctErrorIsLoggedOnce_SoAFailingFrameStepCannotFillTheDisk()
    {
        // The "data" folder does not exist yet, so the sink has to create it.
        string log = Path.Combine(folder, "data", "errors.log");
        var sink = new FileErrorSink(log);
        for (int frame = 0; frame < 100; frame++) sink.Report(new InvalidOperationException("broken"), "Mover.Update on Piece");
        sink.Report(new InvalidOperationException("other"), "Mover.Update on Piece");

        string text = File.ReadAllText(log);
        // Split gives one piece more than there are matches. The context is the same in all 101
        // reports, so the two entries differ only by their exception.
        Assert.Equal(2, text.Split("Mover.Update on Piece").Length - 1);
        Assert.Contains("InvalidOperationException: broken", text);
        Assert.Contains("InvalidOperationException: other", text);
    }

    [Fact]
    public void ALookUpThatFoundNothingIsOneLineNamingTheSceneAndTheName_OnceHoweverOftenItFails()
    {
        string log = Path.Combine(folder, "errors.log");
        var sink = new FileErrorSink(log);
        using var t = new TestWorld(sink, ("Broken", """
            { "scene": "Broken", "objects": [ { "name": "Controller", "components": [ { "type": "MissProbe", "miss": "find" } ] } ] }
            """));
        t.World.Scenes.LoadNow("Broken");
        t.Frames(3);
        // The second load starts a new MissProbe that fails the same way, yet the log must still
        // hold one line.
        t.World.Scenes.LoadNow("Broken");
        t.Frames(3);

        var line = Assert.Single(File.ReadAllLines(log));
        Assert.EndsWith("scenes/Broken.scene.json (scene Broken): MissProbe.Start on Controller: Playday.Engine.MissingSceneObjectException: missing: nowhere", line);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
