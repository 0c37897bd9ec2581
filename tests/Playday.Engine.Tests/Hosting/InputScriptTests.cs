/*
 * Checks the reader of input scripts, from JSON text to a list of timed events. Well-formed
 * scripts are parsed and their events, keys and duration compared; malformed ones must throw
 * BadInputException with a one-line message that starts with the file name and, where the JSON can
 * be read, the path of the faulty value. The name "in.json" is just a label handed to Parse for
 * those messages, while Load reads a real path.
 */
namespace Playday.Engine.Tests;

public sealed class InputScriptTests
{
    [Fact]
    public void EveryKindOfEventIsRead_InTimeOrder()
    {
        // The key event at 2 s is written first but must come out fourth, after the three pointer
        // events. The script also shows what is tolerated: a key name in lower case and a comma
        // after the last event.
        var script = InputScript.Parse("in.json", """
            [ {"t": 2, "key": "escape"}, {"t": 1.0, "down": [10, -20]}, {"t": 1.1, "move": [30, 40]}, {"t": 1.2, "up": true},
              {"t": 3, "tap": "Menu/Play"}, {"t": 4, "drag": "Piece", "to": "Grid/[2]", "over": 0.8}, {"t": 5, "pad": "DpadLeft"}, ]
            """);
        Assert.Equal(
            [ScriptedInputKind.Down, ScriptedInputKind.Move, ScriptedInputKind.Up, ScriptedInputKind.Key, ScriptedInputKind.Tap, ScriptedInputKind.Drag, ScriptedInputKind.Pad],
            script.Events.Select(e => e.Kind));
        Assert.Equal(GamepadButton.DPadLeft, script.Events[6].Pad);
        Assert.Equal(new System.Numerics.Vector2(10, -20), script.Events[0].At);
        Assert.Equal([Key.Escape], script.Events[3].Keys);
        Assert.Equal(("Piece", "Grid/[2]", 0.8f), (script.Events[5].Path, script.Events[5].To, script.Events[5].Over));
        // The duration is the latest end of any event, not the sum: the drag ends at 4 + 0.8 = 4.8
        // s, before the pad press at 5 s.
        Assert.Equal(5f, script.Duration, 1e-5f);
    }

    [Theory]
    [InlineData("Digit7", new[] { Key.Digit7 })]
    [InlineData("f11", new[] { Key.F11 })]
    [InlineData("Alt+Enter", new[] { Key.LeftAlt, Key.Enter })]
    [InlineData("Control+Shift+W", new[] { Key.LeftControl, Key.LeftShift, Key.W })]
    [InlineData("Super+LeftAlt", new[] { Key.LeftSuper, Key.LeftAlt })]
    public void AKeyIsNamedAloneOrWithModifiers_AndMayBeHeld(string name, Key[] keys)
    {
        // With two dollar signs only the doubled braces are filled in, so the single ones stay
        // part of the JSON. A hold counts towards the duration: 1 + 2.5 = 3.5 s. A bare modifier
        // name such as Alt stands for the left key.
        var script = InputScript.Parse("in.json", $$"""[ {"t": 1, "key": "{{name}}", "hold": 2.5} ]""");
        Assert.Equal(keys, script.Events[0].Keys);
        Assert.Equal(3.5f, script.Duration, 1e-5f);
    }

    /// <summary>
    /// Several rows guard one edge each. "10" and "Left, Right" are texts that .NET's enum parsing
    /// accepts, so they must be refused as key names separately. "Enter+Alt" has its modifier last,
    /// and "Alt+Alt+Enter" repeats one. 1e39 is beyond a float, whose largest value is about
    /// 3.4e38, whereas 1e20 fits but exceeds the limit of 86400 s, so the two messages differ. The
    /// backslash in a raw string reaches the parser as it is, giving half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("""[ {"t": 1, "down": [1, 2] """, "in.json: malformed JSON at line 1")]
    [InlineData("""{"t": 1}""", "in.json: $: expected an array")]
    [InlineData("""[ 5 ]""", "in.json: $[0]: expected an object")]
    [InlineData("""[ {"down": [1, 2]} ]""", "in.json: $[0]: every event needs \"t\"")]
    [InlineData("""[ {"t": -1, "up": true} ]""", "in.json: $[0].t: expected a number of seconds")]
    [InlineData("""[ {"t": 1, "up": true, "down": [1, 2]} ]""", "in.json: $[0]: expected exactly one of")]
    [InlineData("""[ {"t": 1} ]""", "in.json: $[0]: expected exactly one of")]
    [InlineData("""[ {"t": 1, "tap": "A", "to": "B"} ]""", "in.json: $[0].to: unknown key \"to\"")]
    [InlineData("""[ {"t": 1, "up": true}, {"t": 2, "move": [1]} ]""", "in.json: $[1].move: expected a point")]
    [InlineData("""[ {"t": 1, "key": "Hyper"} ]""", "in.json: $[0].key: expected a key name")]
    [InlineData("""[ {"t": 1, "pad": "X"} ]""", "in.json: $[0].pad: expected a pad button, one of A, B, Start, DpadLeft")]
    [InlineData("""[ {"t": 1, "pad": 1} ]""", "in.json: $[0].pad: expected a pad button")]
    [InlineData("""[ {"t": 1, "key": "10"} ]""", "in.json: $[0].key: expected a key name")]
    [InlineData("""[ {"t": 1, "key": "Left, Right"} ]""", "in.json: $[0].key: expected a key name")]
    [InlineData("""[ {"t": 1, "key": "Enter+Alt"} ]""", "in.json: $[0].key: expected a key name")]
    [InlineData("""[ {"t": 1, "key": "Alt+Alt+Enter"} ]""", "in.json: $[0].key: expected a key name")]
    [InlineData("""[ {"t": 1, "key": "Alt+"} ]""", "in.json: $[0].key: expected a key name")]
    [InlineData("""[ {"t": 1, "key": "Enter", "hold": 0} ]""", "in.json: $[0].hold: expected a number of seconds above 0")]
    [InlineData("""[ {"t": 1, "tap": "A", "hold": 1} ]""", "in.json: $[0].hold: unknown key \"hold\"")]
    [InlineData("""[ {"t": 1e39, "up": true} ]""", "in.json: $[0].t: a number too large to be held")]
    [InlineData("""[ {"t": 1e20, "up": true} ]""", "in.json: $[0].t: expected a number of seconds from 0 to 86400")]
    [InlineData("""[ {"t": 1, "drag": "A", "to": "B", "over": 1e38} ]""", "in.json: $[0].over: expected a number of seconds above 0, at most 86400")]
    [InlineData("""[ {"t": 1, "t": 2, "up": true} ]""", "in.json: $[0].t: Duplicate property 't'")]
    [InlineData("""[ {"t": 1, "tap": "A\ud83d"} ]""", "in.json: $[0].tap: the text holds an escape that is no valid UTF-16 text")]
    [InlineData("""[ {"t": 1, "drag": "A", "over": 1} ]""", "in.json: $[0]: a drag needs \"to\"")]
    [InlineData("""[ {"t": 1, "drag": "A", "to": "B", "over": 0} ]""", "in.json: $[0].over: expected a number of seconds above 0")]
    [InlineData("""[ {"t": 1, "tap": ""} ]""", "in.json: $[0].tap: expected the path of an object")]
    public void AMalformedFileIsOneLineNamingTheFileAndTheProblem(string text, string expected)
    {
        var e = Assert.Throws<BadInputException>(() => InputScript.Parse("in.json", text));
        // Each row holds just the start of the message, so its tail may be reworded freely; the
        // file name, the JSON path and the opening words may not.
        Assert.StartsWith(expected, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void AMissingFileIsBadInputNamingIt()
    {
        // Load must turn the file system's own exception into BadInputException, so that a caller
        // handles a missing file and a malformed one alike.
        var e = Assert.Throws<BadInputException>(() => InputScript.Load("/nonexistent/in.json"));
        Assert.StartsWith("/nonexistent/in.json: cannot be read", e.Message);
    }
}
