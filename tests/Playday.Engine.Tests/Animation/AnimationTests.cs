/*
 * Plays keyframed clips on UI objects and compares scale, position, rotation and alpha with values
 * worked out from the keys. Stage frames last 1/60 s, so frame counts convert straight to clip
 * time. Clip positions are offsets from the object's rest position, while scale and alpha are set
 * outright. The later tests guard that rest pose: it has to survive interruption, switching off,
 * copying and a layout that moves the object during a clip.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class AnimationTests
{
    // "Spawn" (default): grows from 0 past 1.2 to 1, rises 40 px into place, fades in; "Wobble" loops a turn.
    private const string Clips = """
        "clips": [
          { "name": "Spawn", "length": 0.5,
            "scale": [ { "t": 0, "v": [0, 0] }, { "t": 0.4, "v": [1.2, 1.2] }, { "t": 0.5, "v": [1, 1] } ],
            "position": [ { "t": 0, "v": [0, -40] }, { "t": 0.5, "v": [0, 0] } ],
            "alpha": [ { "t": 0, "v": 0 }, { "t": 0.25, "v": 1 } ] },
          { "name": "Wobble", "loop": true, "rotation": [ { "t": 0, "v": 0 }, { "t": 0.5, "v": 10 }, { "t": 1, "v": 0 } ] },
          { "name": "Select", "scale": [ { "t": 0, "v": [1.2, 1.2] } ] } ]
        """;

    /// <summary>
    /// `extra` is pasted in after the clips inside the component's JSON, so it has to begin with a
    /// comma. The rest pose is scale 1, position (100, 50), no rotation and alpha 1.
    /// </summary>
    private static UiStage Tile(string extra = "") => new($$"""
        [ { "name": "Tile", "pos": [100, 50], "sprite": "t/square",
            "components": [ { "type": "Animation", {{Clips}} {{extra}} } ],
            "children": [ { "name": "Text", "text": "A" } ] } ]
        """);

    /// <summary>
    /// At 12 frames, 0.2 s, scale is halfway to 1.2, y is 50 - 40 + 40 * 0.4 = 26 and alpha is 0.2
    /// / 0.25 = 0.8. At 27 frames, 0.45 s, scale is halfway back from 1.2 to 1 and y is 50 - 4 =
    /// 46. The row with 0 frames shows that Play applies the first keys at once, and 45 frames lie
    /// past the end at 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 10f, 0f)]
    [InlineData(12, 0.6f, 26f, 0.8f)]
    [InlineData(27, 1.1f, 46f, 1f)]
    [InlineData(45, 1f, 50f, 1f)]
    public void TheDefaultClipIsSampledBetweenItsKeys_AndHoldsItsLastFrame(int frames, float scale, float y, float alpha)
    {
        using var stage = Tile();
        var tile = stage["Tile"];
        tile.GetComponent<Animation>().Play();
        stage.Frames(frames);
        Assert.Equal(scale, tile.Transform.LocalScale.X, precision: 2);
        Assert.Equal(y, tile.Transform.LocalPosition.Y, precision: 1);
        Assert.Equal(100f, tile.Transform.LocalPosition.X);
        Assert.Equal(alpha, tile.GetComponent<Image>().color.A, precision: 2);
    }

    [Fact]
    public void TheDefaultClipPlaysEachTimeTheObjectIsSwitchedOn_UnlessPlayAutomaticallyIsOff()
    {
        using var stage = Tile();
        var tile = stage["Tile"];
        var copy = stage.World.Instantiate(tile);
        // 40 frames are 0.67 s, past Spawn's 0.5 s, so the copy's first run is over before it is
        // switched off and on.
        stage.Frames(40);
        Assert.False(copy.GetComponent<Animation>().IsPlaying);
        copy.SetActive(false);
        copy.SetActive(true);
        Assert.Equal("Spawn", copy.GetComponent<Animation>().CurrentClip);
        // No frame has run since the switch, so the first key must already be applied or the
        // object would flash at full size.
        Assert.Equal(0f, copy.Transform.LocalScale.X);

        using var still = Tile(""", "playAutomatically": false""");
        Assert.False(still["Tile"].GetComponent<Animation>().IsPlaying);
        Assert.Equal(Vector3.One, still["Tile"].Transform.LocalScale);
    }

    [Fact]
    public void ClipsAreFoundByName_WithTheirLength_AndAMissingOneStopsTheCaller()
    {
        using var stage = Tile(""", "playAutomatically": false""");
        var animation = stage["Tile"].GetComponent<Animation>();
        Assert.Equal(0.5f, animation.ClipLength("Spawn"));
        // Wobble gives no length, so it lasts until its last key, at 1 s.
        Assert.Equal(1f, animation.ClipLength("Wobble"));
        Assert.False(animation.HasClip("LetterCorrect"));
        Assert.Throws<MissingSceneObjectException>(() => animation.Play("LetterCorrect"));
    }

    [Fact]
    public void ALoopingClipWraps_AndAnInterruptedClipGivesBackWhatItMoved()
    {
        using var stage = Tile(""", "playAutomatically": false""");
        var tile = stage["Tile"];
        var animation = tile.GetComponent<Animation>();
        animation.Play("Wobble");
        // 75 frames are 1.25 s, which wraps to 0.25 s: halfway from 0 to 10 degrees.
        stage.Frames(75);
        Assert.Equal(5f, tile.Transform.LocalEulerAngles.Z, precision: 1);
        Assert.True(animation.IsPlaying);

        // Select has only a scale track and Wobble only a rotation track, so neither overwrites
        // what the other moved. The values can only return to rest by being given back at the
        // switch, before another frame runs.
        animation.Play("Select");
        Assert.Equal(0f, tile.Transform.LocalEulerAngles.Z);
        Assert.Equal(1.2f, tile.Transform.LocalScale.X);
        animation.Play("Wobble");
        Assert.Equal(1f, tile.Transform.LocalScale.X);
    }

    // A clip cut short three frames in (Spawn: grown to 0.07, 37 px low, alpha 0.2; Wobble: turned 2°)
    // gives back all it moved; what comes next then starts from the object's rest pose.
    [Theory]
    [InlineData("Spawn", "Select", 1.2f, 50f, 0f, 1f)]
    [InlineData("Spawn", "Wobble", 1f, 50f, 0f, 1f)]
    [InlineData("Wobble", "Spawn", 0f, 10f, 0f, 0f)]
    [InlineData("Spawn", "stop", 1f, 50f, 0f, 1f)]
    [InlineData("Spawn", "switch off", 1f, 50f, 0f, 1f)]
    public void EveryPropertyACutShortClipMovedReturnsToRest_UnlessTheNextClipSetsIt(
        string first, string then, float scale, float y, float degrees, float alpha)
    {
        using var stage = Tile(""", "playAutomatically": false""");
        var tile = stage["Tile"];
        var animation = tile.GetComponent<Animation>();
        animation.Play(first);
        stage.Frames(3);
        // No frame runs after this, so each expected value is either the rest pose or the first
        // key of the next clip. Spawn after Wobble, for instance, starts at scale 0, y 50 - 40 =
        // 10 and alpha 0.
        if (then == "stop") animation.Stop();
        else if (then == "switch off") tile.SetActive(false);
        else animation.Play(then);
        Assert.Equal(scale, tile.Transform.LocalScale.X, precision: 2);
        Assert.Equal(y, tile.Transform.LocalPosition.Y, precision: 1);
        Assert.Equal(degrees, tile.Transform.LocalEulerAngles.Z, precision: 1);
        Assert.Equal(alpha, tile.GetComponent<Image>().color.A, precision: 2);
    }

    [Fact]
    public void ACopyOfAnObjectHiddenMidFadeAppearsFully()
    {
        using var stage = Tile();
        var tile = stage["Tile"];
        stage.Frames(3);
        tile.SetActive(false);
        var copy = stage.World.Instantiate(tile);
        copy.SetActive(true);
        stage.Frames(3);
        // The tile was copied after being hidden partway through its fade. Select has no alpha
        // track, so cutting the copy's own Spawn short brings back the alpha the copy holds as its
        // rest. Had it taken over the half-faded value, it would stay see-through here.
        copy.GetComponent<Animation>().Play("Select");
        Assert.Equal(1f, copy.GetComponent<Image>().color.A);
    }

    [Fact]
    public void AGridPlacingAMovingTileMovesWhereTheMotionIsRelativeTo()
    {
        using var stage = new UiStage($$"""
            [ { "name": "Grid", "components": [ { "type": "GridLayout", "cellSize": [100, 100] } ], "children": [
                { "name": "A", "components": [ { "type": "Animation", {{Clips}} } ] },
                { "name": "B", "components": [ { "type": "Animation", {{Clips}} } ] } ] } ]
            """);
        var b = stage["Grid/B"];
        b.GetComponent<Animation>().Play("Spawn");
        stage.Frames(15);
        // Moving B to the front sends it from the second cell to the first, centred at x = -50.
        // The clip runs on: after 16 of its 30 frames the offset is -40 + 40 * 16 / 30, about
        // -18.7, now counted from the new cell.
        b.Transform.SetAsFirstSibling();
        stage.Frames(1);
        Assert.Equal(-50f, b.Transform.LocalPosition.X);
        Assert.Equal(-40f + 40f * 16 / 30, b.Transform.LocalPosition.Y, precision: 0);
        stage.Frames(30);
        Assert.Equal(new Vector3(-50, 0, 0), b.Transform.LocalPosition);
    }
}
