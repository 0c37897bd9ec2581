namespace Playday.Engine.Tests;

/// <summary>Ways out of play are reached by keys only from a neighbour, and one-switch scanning steps through the rest by itself.</summary>
public sealed class WayOutAndScanTests
{
    // Home sits in the middle, marked a way out; Left and Right are the task's two buttons.
    private const string Scene = """
        [ { "name": "Home", "sprite": "t/square", "button": { "wayOut": true } },
          { "name": "Left", "pos": [-300, 0], "sprite": "t/square", "button": {} },
          { "name": "Right", "pos": [300, 0], "sprite": "t/square", "button": {} } ]
        """;

    [Fact]
    public void TheFirstPushLandsOnTheTaskNotOnTheWayOutNearerTheMiddle_WhichItsNeighboursStillReach()
    {
        using var stage = new UiStage(Scene);
        var events = stage.World.UI.EventSystem;
        stage.Press(Key.Right);
        Assert.Equal("Left", events.SelectedGameObject?.Name);
        stage.Press(Key.Right);
        Assert.Equal("Home", events.SelectedGameObject?.Name);
    }

    [Theory]
    [InlineData(0f, "- - - -")]
    [InlineData(0.5f, "Left Right Left Right")]
    [InlineData(0.1f, "Left Right Left Right")]    // faster than the quickest step is taken as the quickest
    [InlineData(1f, "Left Left Right Right")]
    public void ScanningStepsThroughTheTaskOnlyAtTheChosenPace(float seconds, string expected)
    {
        using var stage = new UiStage(Scene);
        stage.World.Prefs.SetFloat("ScanSeconds", seconds);
        var seen = new List<string>();
        for (int step = 0; step < 4; step++)
        {
            stage.Frames(30);
            seen.Add(stage.World.UI.EventSystem.SelectedGameObject?.Name ?? "-");
        }
        Assert.Equal(expected.Split(' '), seen);
    }

    [Fact]
    public void WhileScanningAnyKeyOrAClickAwayFromTheWayOutChoosesAndAClickOnItPressesIt()
    {
        using var stage = new UiStage(Scene);
        var clicked = new List<string>();
        foreach (var name in new[] { "Home", "Left", "Right" })
            stage[name].GetComponent<Button>().AddListener(() => clicked.Add(name));
        stage.World.Prefs.SetFloat("ScanSeconds", 1f);
        stage.Frames(2);

        stage.Press(Key.A);
        stage.Frames(60);
        stage.Tap(-300, 0);
        stage.Tap(0, 0);
        Assert.Equal(["Left", "Right", "Home"], clicked);
    }
}
