/*
 * Covers replacing one scene by another: when the switch happens, which objects outlive it and
 * what a refused name does. LoadNow sets up the starting scene at once, whereas LoadScene only
 * asks for a change that the next stepped frame carries out. The tests therefore hold on to
 * objects from before the switch and compare them with what Find returns after it.
 */
namespace Playday.Engine.Tests;

public sealed class SceneLoadTests
{
    private const string First = """
        { "scene": "First", "objects": [
            { "name": "Keeper", "components": [ { "type": "Probe", "word": "kept" } ] },
            { "name": "Stage", "components": [ { "type": "Probe", "word": "first" } ] } ] }
        """;

    private const string Second = """
        { "scene": "Second", "objects": [
            { "name": "Stage", "components": [ { "type": "Probe", "word": "second", "other": "@Keeper" } ] } ] }
        """;

    [Fact]
    public void ALoadReplacesTheSceneAtTheEndOfTheFrame_KeepingOnlyTheSurvivors()
    {
        using var t = new TestWorld(("First", First), ("Second", Second));
        t.World.Scenes.LoadNow("First");
        t.Frames(1);
        var keeper = t.World.Find("Keeper");
        var oldStage = t.World.Find("Stage");
        t.World.DontDestroyOnLoad(keeper);

        Assert.True(t.World.Scenes.LoadScene("Second"));
        // The request was accepted, yet the old scene stays in place until the frame has run.
        Assert.Same(oldStage, t.World.Find("Stage"));
        t.Frames(1);

        Assert.Equal("Second", t.World.Scenes.ActiveSceneName);
        Assert.False(oldStage.IsAlive);
        Assert.Same(keeper, t.World.Find("Keeper"));
        var stage = t.World.Find("Stage").GetComponent<Probe>();
        Assert.Equal("second", stage.word);
        Assert.Same(keeper, stage.other);
        Assert.Equal(["First", "Second"], t.World.Events.Values("scene"));
    }

    [Fact]
    public void EveryLoadBuildsFreshObjectsFromTheFile()
    {
        using var t = new TestWorld(("First", First));
        t.World.Scenes.LoadNow("First");
        var before = t.World.Find("Stage").GetComponent<Probe>();
        // Changes only the live object; a later count of 0 shows that the reload did not reuse it.
        before.count = 5;
        t.World.Scenes.LoadNow("First");
        t.Frames(1);
        var after = t.World.Find("Stage").GetComponent<Probe>();
        Assert.NotSame(before, after);
        Assert.Equal(0, after.count);
        Assert.Single(t.World.Scenes.Roots, r => r.Name == "Stage");
    }

    /// <summary>
    /// The last two would lead to or near a real file if joined to a path, but a scene is known by
    /// its bare name only.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData("../First")]
    [InlineData("scenes/First")]
    public void ANameThatNoShippedSceneHasLoadsNothing(string name)
    {
        // Collects the report so that its text can be checked after LoadScene has returned false.
        var errors = new RecordingErrorSink();
        using var t = new TestWorld(errors, ("First", First));
        t.World.Scenes.LoadNow("First");
        Assert.False(t.World.Scenes.LoadScene(name));
        t.Frames(1);
        Assert.Equal("First", t.World.Scenes.ActiveSceneName);
        Assert.Contains(name, Assert.Single(errors.Messages));
    }
}
