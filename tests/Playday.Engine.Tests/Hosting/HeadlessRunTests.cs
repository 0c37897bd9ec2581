/*
 * Runs a small scene without a window and checks what scripted input does to it. Most of the tests
 * go through Run, which seeds the world, parses the script, plays a session to its end and hands
 * back the JSON dump; the assertions then read that dump through Object and Behaviour. The test of
 * held keys instead drives InputReplay and the world frame by frame, because it needs the key
 * states between frames and not just the final state.
 */
using System.Text.Json;

namespace Playday.Engine.Tests;

public sealed class HeadlessRunTests
{
    private const string Play = """
        { "scene": "Play", "objects": [
            { "name": "Button", "pos": [-400, 0], "components": [ { "type": "BoxCollider", "size": [200, 200] }, { "type": "PointerProbe" } ] },
            { "name": "Piece", "components": [ { "type": "BoxCollider", "size": [100, 100] }, { "type": "PointerProbe" } ] },
            { "name": "Target", "pos": [300, 200], "active": false, "children": [ { "name": "Mark" } ] } ] }
        """;

    private const string Input = """
        [ {"t": 0.5, "tap": "Button"},
          {"t": 1, "drag": "Piece", "to": "Button", "over": 0.5},
          {"t": 2, "key": "Escape"},
          {"t": 2.5, "pad": "B"} ]
        """;

    /// <summary>
    /// Both rows expect the same counts and the same dumped time of 3 s, so script times and the
    /// dump's clock must follow real time and not the scaled clock, which stands still at 0.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ARunReplaysTapsDragsKeysAndPadButtons_EvenWhileTheGameIsPaused(float timeScale)
    {
        using var t = new TestWorld(("Play", Play));
        var dump = Run(t, Input, seconds: 3f, timeScale);

        Assert.Equal(3f, dump.GetProperty("time").GetSingle(), 1e-3f);
        Assert.Equal("Play", dump.GetProperty("scene").GetString());
        var button = Behaviour(dump, "Button");
        var piece = Behaviour(dump, "Piece");
        // The one press and release come from the tap at 0.5 s. Piece is later dropped on Button,
        // yet that release adds nothing here: it belongs to the object that was pressed.
        Assert.Equal((1, 0, 1, 1, 1), (button.GetProperty("downs").GetInt32(), button.GetProperty("drags").GetInt32(), button.GetProperty("ups").GetInt32(),
            button.GetProperty("escapes").GetInt32(), button.GetProperty("padBacks").GetInt32()));
        // A drag of 0.5 s at 60 frames per second gives 30 drag callbacks, one a frame, so a
        // change of frame time or of the replay's stepping shows up here.
        Assert.Equal((1, 30, 1), (piece.GetProperty("downs").GetInt32(), piece.GetProperty("drags").GetInt32(), piece.GetProperty("ups").GetInt32()));
        var at = Object(dump, "Piece").GetProperty("pos");
        Assert.Equal((-400f, 0f), (at[0].GetSingle(), at[1].GetSingle()));
    }

    [Fact]
    public void AHeldCombinationKeepsItsKeysDownForTheHold_ThenLetsGoOfThemAll()
    {
        using var t = new TestWorld(("Play", Play));
        t.World.Scenes.LoadNow("Play");
        var replay = new InputReplay(t.World, InputScript.Parse("in.json", """[ {"t": 0.5, "key": "Alt+Enter", "hold": 1}, {"t": 0.6, "key": "X"} ]"""));
        var seen = new List<(float T, bool Alt, bool Enter, bool X)>();
        for (int frame = 0; frame < 120; frame++)
        {
            // Input is fed before the step, so that the frame about to run already sees it; the
            // states are then sampled after the step, along with the time that frame reached.
            replay.BeforeFrame();
            t.World.Step(HeadlessRunner.FrameTime);
            var input = t.World.Input;
            seen.Add((t.World.Clock.RealTime, input.GetKey(Key.LeftAlt), input.GetKey(Key.Enter), input.GetKey(Key.X)));
        }
        // The keys go down at 0.5 s and are held for 1 s. The bounds sit 0.01 s late so that
        // rounding in the summed frame times cannot flip a sample: the one at about 0.5 s is still
        // up, the one at about 1.5 s still down. X, pressed in the middle without a hold, lasts a
        // single sample and does not break the combination.
        Assert.All(seen, s => Assert.Equal(s.T is > 0.51f and < 1.51f, s.Alt && s.Enter));
        Assert.Single(seen, s => s.X);
    }

    [Fact]
    public void TheDumpListsEveryObjectInTreeOrderWithItsStateAndTheEventLog()
    {
        using var t = new TestWorld(("Play", Play));
        var dump = Run(t, "[]", seconds: 0.5f);

        Assert.Equal(["Button", "Piece", "Target", "Target/Mark"], dump.GetProperty("objects").EnumerateArray().Select(o => o.GetProperty("path").GetString()));
        var mark = Object(dump, "Target/Mark");
        // Mark's own flag stays true while its inactive parent switches it off in the hierarchy.
        // Likewise its world position is the parent's (300, 200) and its local one zero.
        Assert.Equal((true, false), (mark.GetProperty("active").GetBoolean(), mark.GetProperty("activeInHierarchy").GetBoolean()));
        Assert.Equal([300f, 200f, 0f], mark.GetProperty("pos").EnumerateArray().Select(v => v.GetSingle()));
        Assert.Equal([0f, 0f, 0f], mark.GetProperty("localPos").EnumerateArray().Select(v => v.GetSingle()));
        var button = Object(dump, "Button");
        Assert.Equal(["BoxCollider", "PointerProbe"], button.GetProperty("components").EnumerateArray().Select(c => c.GetString()));
        Assert.True(button.GetProperty("collider").GetProperty("enabled").GetBoolean());
        Assert.Equal([200f, 200f], button.GetProperty("collider").GetProperty("size").EnumerateArray().Select(v => v.GetSingle()));
        // The collider is listed among the components but not among the behaviours, and an object
        // with no behaviours, such as Mark, lacks the key altogether instead of holding an empty
        // one.
        Assert.Equal(["PointerProbe"], button.GetProperty("behaviours").EnumerateObject().Select(b => b.Name));
        Assert.False(mark.TryGetProperty("behaviours", out _));
        var scene = Assert.Single(dump.GetProperty("events").EnumerateArray());
        Assert.Equal((0f, "Play"), (scene.GetProperty("t").GetSingle(), scene.GetProperty("scene").GetString()));
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRun_AndAnotherSeedAnotherOne()
    {
        string Once(int seed)
        {
            using var t = new TestWorld(("Play", Play));
            return Run(t, Input, seconds: 3f, seed: seed).GetRawText();
        }
        // The raw text of the whole dump is compared, so anything that varies between runs, such
        // as a wall-clock time or an unstable order, would break the first assertion. Each run
        // gets its own world so that no state carries over.
        Assert.Equal(Once(7), Once(7));
        Assert.NotEqual(Once(7), Once(8));
    }

    [Fact]
    public void EachChangeOfFullScreenIsLoggedAsABoolean_AndTheQuitAsBefore()
    {
        using var t = new TestWorld(("Play", Play));
        // Setting the value it already has must log nothing, so three assignments leave two
        // events, true and false. They are made before Run, which uses the same world and so dumps
        // them as well.
        t.World.Platform.FullScreen = true;
        t.World.Platform.FullScreen = true;
        t.World.Platform.FullScreen = false;
        t.World.Platform.Quit();
        var events = Run(t, "[]", seconds: 0.1f).GetProperty("events").EnumerateArray().ToList();

        Assert.Equal([true, false], events.Where(e => e.TryGetProperty("fullscreen", out _)).Select(e => e.GetProperty("fullscreen").GetBoolean()));
        Assert.Equal("", events.Single(e => e.TryGetProperty("quit", out _)).GetProperty("quit").GetString());
    }

    [Fact]
    public void ATapOnAnObjectThatIsNotThereIsBadInputNamingTheEvent()
    {
        using var t = new TestWorld(("Play", Play));
        // Mark exists, but under an inactive parent, and so counts as not there. The script itself
        // parses; the error comes up during the run, and the harmless first event shows that the
        // index names the failing one.
        var e = Assert.Throws<BadInputException>(() => Run(t, """[ {"t": 0, "up": true}, {"t": 0.2, "tap": "Target/Mark"} ]""", seconds: 1f));
        Assert.StartsWith("in.json: $[1]: no active object at \"Target/Mark\"", e.Message);
    }

    private static JsonElement Run(TestWorld t, string input, float seconds, float timeScale = 1f, int seed = 1)
    {
        // Seeding comes before the session starts, so that random numbers drawn while the scene
        // loads are repeatable too. The time scale is set after the start, so the scene is loaded
        // before the game is paused.
        t.World.Random.Reseed(seed);
        var script = InputScript.Parse("in.json", input);
        var session = new GameSession(t.World, script, GameSession.HeadlessLength(seconds, script));
        session.Start("Play", (world, scene) => world.Scenes.LoadNow(scene));
        t.World.Clock.TimeScale = timeScale;
        HeadlessRunner.Run(session);
        using var stream = new MemoryStream();
        DumpWriter.Write(t.World, stream);
        // Clone detaches the element from its JsonDocument, so that callers can keep it without
        // holding on to the document.
        return JsonDocument.Parse(stream.ToArray()).RootElement.Clone();
    }

    /// <summary>
    /// Single makes a missing path or one listed twice fail the test here, before any assertion
    /// reads a wrong object.
    /// </summary>
    private static JsonElement Object(JsonElement dump, string path) =>
        dump.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == path);

    private static JsonElement Behaviour(JsonElement dump, string path) =>
        Object(dump, path).GetProperty("behaviours").GetProperty("PointerProbe");
}
