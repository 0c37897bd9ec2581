using System.Text.Json;

namespace Playday.Engine.Tests;

public sealed class HoldButtonTests
{
    // "Hold" (200x100 at the origin) is held by the pointer or by the keys pushing right; a press calls
    // Controller.Clicked(1), letting go Clicked(5). "Cover" lies over it when switched on.
    private const string Scene = """
        [ { "name": "Controller", "components": [ { "type": "ClickProbe" } ] },
          { "name": "Hold", "sprite": "t/box", "components": [ { "type": "HoldButton", "keys": "Right",
              "onPress": [ { "target": "@Controller", "method": "Clicked", "arg": 1 } ],
              "onRelease": [ { "target": "@Controller", "method": "Clicked", "arg": 5 } ] } ] },
          { "name": "Cover", "active": false, "sprite": { "sprite": "t/box", "blocksPointer": true } } ]
        """;

    [Theory]
    [InlineData("down 0 0; up", "1 5")]
    [InlineData("down 0 0; wait; wait; up", "1 5")]                 // held over several frames: one press, one release
    [InlineData("down 0 0; move 90 40; up", "1 5")]                // moved about on it
    [InlineData("down 0 0; move 250 0", "1 5")]                    // slid off: let go at once
    [InlineData("down 0 0; move 250 0; move 0 0; up", "1 5")]      // sliding back on does not press again
    [InlineData("down 300 300; move 0 0; up", "")]                 // pressed elsewhere
    [InlineData("key Right; wait; unkey Right", "1 5")]
    [InlineData("key D; unkey D", "1 5")]
    [InlineData("key Left; unkey Left", "")]                       // the other way
    [InlineData("key Up; unkey Up", "")]
    [InlineData("down 0 0; key Right; up; wait", "1")]             // still held by the key
    [InlineData("down 0 0; key Right; up; unkey Right", "1 5")]
    [InlineData("cover; key Right; unkey Right", "")]              // a finger could not reach it
    [InlineData("cover; down 0 0; up", "")]
    [InlineData("shrink; key Right; unkey Right", "")]
    [InlineData("down 0 0; off", "1 5")]                           // switched off while held: let go
    [InlineData("key Right; off; unkey Right", "1 5")]
    public void PressAndReleaseBindingsRunOnceEachWhileTheControlIsHeld(string steps, string expected)
    {
        using var stage = new UiStage(Scene);
        foreach (var step in steps.Split("; "))
        {
            var words = step.Split(' ');
            switch (words[0])
            {
                case "down": stage.Down(float.Parse(words[1]), float.Parse(words[2])); break;
                case "move": stage.Move(float.Parse(words[1]), float.Parse(words[2])); break;
                case "up": stage.Up(); break;
                case "key": stage.World.Input.KeyDown(Enum.Parse<Key>(words[1])); break;
                case "unkey": stage.World.Input.KeyUp(Enum.Parse<Key>(words[1])); break;
                case "cover": stage.World.AllObjects().First(o => o.Name == "Cover").SetActive(true); break;
                case "shrink": stage["Hold"].Transform.LocalScale = System.Numerics.Vector3.Zero; break;
                case "off": stage["Hold"].SetActive(false); break;
            }
            stage.Frames(1);
        }
        var calls = ClickProbe.LogOf(stage.World).Select(c => c["Controller:Clicked(".Length..^1]);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void TheDumpListsThePressAndReleaseBindingsAsAButtonsAre()
    {
        using var stage = new UiStage(Scene);
        using var stream = new MemoryStream();
        DumpWriter.Write(stage.World, stream);
        using var dump = JsonDocument.Parse(stream.ToArray());
        var hold = dump.RootElement.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == "Hold");
        var section = hold.GetProperty("holdButton");
        Assert.Equal(["Controller:Clicked(1)"], section.GetProperty("onPress").EnumerateArray().Select(b => b.GetString()));
        Assert.Equal(["Controller:Clicked(5)"], section.GetProperty("onRelease").EnumerateArray().Select(b => b.GetString()));
        Assert.False(section.GetProperty("held").GetBoolean());
    }
}
