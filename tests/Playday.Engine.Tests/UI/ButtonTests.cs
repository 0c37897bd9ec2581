/*
 * Checks button clicks from pointer input to the methods they call. Each test builds a UiStage
 * from scene JSON, sends presses, moves and releases or a whole tap, and reads the calls that
 * ClickProbe logged for that world, or a flag set by a listener. Two tests send no input: they
 * check how bindings are written as text, by ToString and in the dump.
 */
using System.Text.Json;

namespace Playday.Engine.Tests;

public sealed class ButtonTests
{
    // "Play" (200x100 at the origin) calls Controller.Clicked(2); "Other" (100x100 at x 400) calls Ping.
    private const string Scene = """
        [ { "name": "Controller", "components": [ { "type": "ClickProbe" } ] },
          { "name": "Play", "sprite": "t/box", "button": { "onClick": [ { "target": "@Controller", "method": "Clicked", "arg": 2 } ] } },
          { "name": "Other", "pos": [400, 0], "sprite": "t/square", "button": { "onClick": [ { "target": "@Controller", "method": "Ping" } ] } } ]
        """;

    /// <summary>
    /// Pictures are centred on their position: "Play" covers x from -100 to 100 and y from -50 to
    /// 50, so (90, 45) hits it and (0, 60) misses.
    /// </summary>
    [Theory]
    [InlineData("down 0 0; up", "Controller:Clicked(2)")]
    [InlineData("down 90 45; up", "Controller:Clicked(2)")]                  // inside the corner of the picture
    [InlineData("down 0 60; up", "")]                                        // just above it
    [InlineData("down 0 0; move 250 0; up", "")]                             // dragged off and released elsewhere
    [InlineData("down 0 0; move 250 0; move 20 0; up", "Controller:Clicked(2)")] // dragged off and back on
    [InlineData("down 400 0; move 0 0; up", "")]                             // pressed on another button
    [InlineData("down 300 300; move 0 0; up", "")]                           // pressed on nothing
    [InlineData("down 400 0; up", "Controller:Ping()")]
    public void AClickIsAPressAndAReleaseOnTheSameButton(string steps, string expected)
    {
        using var stage = new UiStage(Scene);
        foreach (var step in steps.Split("; "))
        {
            // "up" is a single word and falls to the last branch, so no coordinates are read for
            // it.
            var words = step.Split(' ');
            if (words[0] == "down") stage.Down(float.Parse(words[1]), float.Parse(words[2]));
            else if (words[0] == "move") stage.Move(float.Parse(words[1]), float.Parse(words[2]));
            else stage.Up();
            // One frame after each step, so that a press, a move and a release are seen one after
            // the other.
            stage.Frames(1);
        }
        // Splitting an empty text would give one empty entry, not an empty list, so the case
        // without calls is handled apart.
        Assert.Equal(expected.Length == 0 ? [] : expected.Split("; "), ClickProbe.LogOf(stage.World));
    }

    [Theory]
    [InlineData("""{ "interactable": false }""", "")]
    [InlineData("""{ "enabled": false }""", "")]
    [InlineData("""{}""", "scale 0")]
    [InlineData("""{}""", "parent off")]
    [InlineData("""{}""", "picture hidden")]
    public void AButtonThatCannotBeUsedIgnoresTaps(string buttonFields, string variant)
    {
        // Each variant changes one part of the scene and leaves the rest usable, so an ignored tap
        // can have only that one cause.
        string sprite = variant == "picture hidden" ? """{ "sprite": "t/box", "enabled": false }""" : "\"t/box\"";
        // The two dollar signs make doubled braces mark the inserted values, so the single braces
        // stay part of the JSON.
        string button = $$"""{ "name": "Play", "sprite": {{sprite}}, "scale": {{(variant == "scale 0" ? 0 : 1)}}, "button": {{buttonFields}} }""";
        string scene = variant == "parent off"
            ? $$"""[ { "name": "Page", "active": false, "children": [ {{button}} ] } ]"""
            : $"[ {button} ]";
        using var stage = new UiStage(scene);
        // With its parent inactive the button would be left out of a plain search, so inactive
        // objects are included.
        var play = stage.World.FindObjectOfType<Button>(includeInactive: true)!;
        bool clicked = false;
        play.AddListener(() => clicked = true);
        stage.Tap(0, 0);
        Assert.False(clicked);
    }

    [Fact]
    public void SceneBindingsRunBeforeListenersAddedByCode_AndAFailingOneStopsOnlyItself()
    {
        using var stage = new UiStage("""
            [ { "name": "Controller", "components": [ { "type": "ClickProbe" } ] },
              { "name": "Play", "sprite": "t/box", "button": { "onClick": [
                  { "target": "@Gone", "method": "Ping" },
                  { "target": "@Controller", "method": "Clicked", "arg": 1 } ] } },
              { "name": "Gone", "components": [ { "type": "ClickProbe" } ] } ]
            """);
        // Destroyed only after loading, so the binding to it exists and fails at the click. It
        // comes first in the list, which shows that the failure stops neither the next binding nor
        // the listener.
        stage.World.Destroy(stage["Gone"]);
        stage["Play"].GetComponent<Button>().AddListener(() => ClickProbe.LogOf(stage.World).Add("listener"));
        stage.Tap(0, 0);
        Assert.Equal(["Controller:Clicked(1)", "listener"], ClickProbe.LogOf(stage.World));
    }

    [Fact]
    public void AnOverlayThatBlocksThePointerTakesEveryPressWhileItIsDrawn()
    {
        using var stage = new UiStage("""
            [ { "name": "Controller", "components": [ { "type": "ClickProbe" } ] },
              { "name": "Play", "sprite": "t/box", "button": { "onClick": [ { "target": "@Controller", "method": "Ping" } ] } },
              { "name": "BlackOut", "sprite": { "sprite": "t/square", "size": [2560, 1080], "blocksPointer": true } } ]
            """);
        // The overlay comes last in the scene and covers the button, so the tap must not reach it.
        // It has no button of its own; blocksPointer alone makes it take the press.
        stage.Tap(0, 0);
        Assert.Empty(ClickProbe.LogOf(stage.World));
        // Only the picture is disabled and the object stays active; that is enough to let the next
        // tap through.
        stage["BlackOut"].GetComponent<Image>().Enabled = false;
        stage.Tap(0, 0);
        Assert.Equal(["Controller:Ping()"], ClickProbe.LogOf(stage.World));
    }

    [Fact]
    public void TheDumpListsEachBindingAsTargetPathMethodAndArgument()
    {
        using var stage = new UiStage("""
            [ { "name": "Menu", "children": [ { "name": "Controller", "components": [ { "type": "ClickProbe" } ] } ] },
              { "name": "Play", "sprite": "t/box", "button": { "onClick": [
                  { "target": "@Menu/Controller", "method": "Clicked", "arg": 3 }, { "target": "@Menu/Controller", "method": "Ping" } ] } } ]
            """);
        // The text comes from each binding's ToString. The target is its path from the root, and a
        // binding without an argument ends in empty brackets.
        var onClick = stage["Play"].GetComponent<Button>().onClick;
        Assert.Equal(["Menu/Controller:Clicked(3)", "Menu/Controller:Ping()"], onClick.Select(b => b.ToString()));
    }

    [Fact]
    public void TheDumpWritesABooleanArgumentTheWayJsonWritesBooleans()
    {
        using var stage = new UiStage("""
            [ { "name": "Controller", "components": [ { "type": "ClickProbe" } ] },
              { "name": "Play", "sprite": "t/box", "button": { "onClick": [ { "target": "@Controller", "method": "Ping", "arg": true } ] } } ]
            """);
        // This goes through the written dump, not ToString alone. A bool turned into text by .NET
        // reads "True", whereas JSON writes true.
        using var stream = new MemoryStream();
        DumpWriter.Write(stage.World, stream);
        // Single also fails if the path "Play" is missing from the dump or listed twice.
        var play = JsonDocument.Parse(stream.ToArray()).RootElement.GetProperty("objects").EnumerateArray()
            .Single(o => o.GetProperty("path").GetString() == "Play");
        Assert.Equal(["Controller:Ping(true)"], play.GetProperty("button").GetProperty("onClick").EnumerateArray().Select(b => b.GetString()));
    }
}
