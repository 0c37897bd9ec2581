/*
 * Steers the rabbit through the maze that opens after the laundry, by pointer, keys, stick and
 * pad. The constructor plays the entire laundry first, so each test begins with the maze open and
 * the rabbit at its start. Most tests hold or tap a direction control, step the world, and then
 * read the rabbit's position and body velocity through LaundryVisit. Others check the timer and
 * end card, the end buttons, the dump of the controls' bindings, and touches on the bare panel.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The rabbit maze after the laundry: held controls, the speed limit, the walls and the timer.</summary>
[Collection(GameStatics.Name)]
public sealed class MazeTests : IDisposable
{
    private const float SpeedLimit = 2f;
    private readonly ScenePlayer player = new();
    private readonly LaundryVisit visit;

    /// <summary>
    /// xUnit builds a new instance per test, so this runs before each one. The order is fixed: the
    /// maze opens only after the fourth clean piece is in the basket.
    /// </summary>
    public MazeTests()
    {
        visit = new LaundryVisit(player).Open();
        visit.WashEverything();
        visit.WaitForMaze();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void HoldingAControlSpeedsTheRabbitUpToTheLimitAndLettingGoStopsItAtOnce()
    {
        player.Press(player.PositionOf(LaundryVisit.Control("Down")));
        // Keeps the highest speed over 60 frames. The range below fails both when the limit is
        // never reached and when it is passed by more than 0.15.
        float fastest = 0f;
        for (int i = 0; i < 60; i++)
        {
            player.Frames(1);
            fastest = MathF.Max(fastest, visit.Body.Velocity.Length());
        }
        Assert.InRange(fastest, SpeedLimit, SpeedLimit + 0.15f);
        Assert.True(visit.Body.Velocity.Y < 0f);
        Assert.Equal(0f, visit.Body.Velocity.X, 3);

        player.Release();
        var stopped = visit.RabbitAt;
        // Read straight after the release, with no extra frames stepped here, so a rabbit that
        // slowed down gradually would fail.
        Assert.Equal(Vector2.Zero, visit.Body.Velocity);
        player.Seconds(0.5f);
        Assert.Equal(stopped, visit.RabbitAt);
        Assert.Equal(1, visit.Count("sound", Cues.ButtonSound));
    }

    // As when the scene hides its controls under a finger that holds one, or a tap's step is under way.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.1f)]
    public void AControlSwitchedOffWhileHeldLetsGo(float heldFor)
    {
        var control = player.Object(LaundryVisit.Control("Down"));
        player.Press(control.Transform.Position);
        player.Seconds(heldFor);
        control.SetActive(false);
        // One frame is allowed for the switched-off control to let go; the pointer itself is still
        // down until the end of the test.
        player.Frames(1);
        Assert.Equal(Vector2.Zero, visit.Body.Velocity);
        var stopped = visit.RabbitAt;
        player.Seconds(0.5f);
        Assert.Equal(stopped, visit.RabbitAt);
        player.Release();
    }

    [Fact]
    public void SlidingOffAControlLetsGoOfIt()
    {
        player.Press(player.PositionOf(LaundryVisit.Control("Down")));
        player.Seconds(0.5f);
        // The pointer stays pressed while it moves, so it is leaving the control that must stop
        // the rabbit, not a release.
        player.MoveTo(player.PositionOf("minigame/Hedges"));
        Assert.Equal(Vector2.Zero, visit.Body.Velocity);
        var stopped = visit.RabbitAt;
        player.Seconds(0.5f);
        Assert.Equal(stopped, visit.RabbitAt);
        player.Release();
    }

    [Theory]
    [InlineData(Key.W, Key.S, 0f, 0f)]   // opposite ways cancel
    [InlineData(Key.Up, Key.Down, 0f, 0f)]
    [InlineData(Key.S, null, 0f, -1f)] // the keys steer as the controls do
    [InlineData(Key.D, null, 1f, 0f)]
    public void TheKeysHoldTheControlsAndOppositeWaysCancel(Key first, Key? second, float dx, float dy)
    {
        var start = visit.RabbitAt;
        player.World.Input.KeyDown(first);
        if (second is { } other) player.World.Input.KeyDown(other);
        player.Seconds(0.6f);
        var moved = visit.RabbitAt - start;
        // Rounding before taking the sign ignores drift below half a unit: a move of (0.3, -60)
        // gives 0 and -1. Cancelled keys must give 0 on both axes.
        Assert.Equal(dx, MathF.Sign(MathF.Round(moved.X)));
        Assert.Equal(dy, MathF.Sign(MathF.Round(moved.Y)));

        player.World.Input.KeyUp(first);
        if (second is { } other2) player.World.Input.KeyUp(other2);
        player.Frames(2);
        Assert.Equal(Vector2.Zero, visit.Body.Velocity);
    }

    [Theory]
    [InlineData("stick", 0f, -1f)]
    [InlineData("dpad", 1f, 0f)]
    public void ThePadsStickAndDpadHoldTheControlsTooAndTheRingRestsOnTheHeldOne(string by, float dx, float dy)
    {
        var start = visit.RabbitAt;
        var input = player.World.Input;
        // The stick leans slightly sideways, yet the rabbit must go straight down, so the stronger
        // axis decides.
        if (by == "stick") input.SetGamepadStick(new Vector2(0.1f, -0.9f));
        else input.GamepadButtonDown(GamepadButton.DPadRight);
        player.Seconds(0.6f);
        var moved = visit.RabbitAt - start;
        Assert.Equal((dx, dy), (MathF.Sign(MathF.Round(moved.X)), MathF.Sign(MathF.Round(moved.Y))));
        // The two rows go down or right, so the sign of dy is enough to name the held control.
        var held = player.Object(LaundryVisit.Control(dy < 0 ? "Down" : "Right"));
        Assert.Same(held, player.World.UI.EventSystem.SelectedGameObject);
        Assert.True(Vector3.Distance(held.Transform.Position, player.Object("KeyFocus").Transform.Position) < 1f, "the ring round the held arrow");

        if (by == "stick") input.SetGamepadStick(Vector2.Zero);
        else input.GamepadButtonUp(GamepadButton.DPadRight);
        player.Frames(2);
        Assert.Equal(Vector2.Zero, visit.Body.Velocity);
    }

    [Theory]
    [InlineData("Right")] // into the wall after the first corridor's end
    [InlineData("Down")]  // down the left side into the bottom wall
    [InlineData("Up")]    // straight into the top wall
    public void NoWallIsPassedEvenWithFramesOfAQuarterSecond(string direction)
    {
        player.Press(player.PositionOf(LaundryVisit.Control(direction)));
        for (int i = 0; i < 120; i++)
        {
            // Steps the world directly with long frames, 120 of them making 30 seconds, to give a
            // fast body the chance to jump through a wall between two steps.
            player.World.Step(0.25f);
            var at = visit.RabbitAt - player.PositionOf("minigame");
            // Relative to the panel, the rabbit's centre must stay within -633 to -337 across and
            // -253 to 233 up and down. Column 0 is centred at -580 and column 1 at -390, so both
            // lie inside, while column 2 at -200 does not.
            Assert.InRange(at.X, -675f + 12f + 30f, -295f - 12f - 30f);
            Assert.InRange(at.Y, -295f + 12f + 30f, 275f - 12f - 30f);
        }
        player.Release();
    }

    [Fact]
    public void TheTimerCountsSecondsUntilTheRabbitIsHomeAndTheCardShowsTheSameNumber()
    {
        Assert.Equal("Time: 1", visit.Time);
        // Slightly over three seconds lets three more counts fall, taking the text from 1 to 4.
        player.Seconds(3.05f);
        Assert.Equal("Time: 4", visit.Time);
        visit.SteerHome();
        // Taken on arrival; the text must be the same 2.5 seconds later, which shows that the
        // timer has stopped.
        string shown = visit.Time;
        player.Seconds(2.5f);
        Assert.Equal(shown, visit.Time);
        // Cuts off the label and keeps the number, so "Time: 23" must match "Total Time: 23".
        Assert.Equal("Total Time: " + shown["Time: ".Length..], visit.FinalText);
        Assert.Single(player.EventValues("ad"), "Interstial_Show");

        // After the end the controls still click, but the rabbit stays home.
        var home = visit.RabbitAt;
        player.Press(player.PositionOf(LaundryVisit.Control("Up")));
        player.Seconds(1f);
        player.Release();
        Assert.Equal(home, visit.RabbitAt);
        // Checked again after the extra press, because a second arrival would record a second ad
        // event.
        Assert.Single(player.EventValues("ad"), "Interstial_Show");
    }

    [Fact]
    public void TheEndButtonsStayPressableOverTheMazePanel()
    {
        // Asks the input which object is on top at that point before tapping, so a panel covering
        // the button is told apart from a button that does nothing.
        Assert.Equal(player.Object("endbtns/Home"), player.World.Input.TopmostTargetAt(player.PositionOf("endbtns/Home")));
        player.Tap("endbtns/Home");
        player.WaitForScene(SceneNames.MainMenu);
    }

    [Theory]
    [InlineData("Up", 1)]
    [InlineData("Down", 2)]
    [InlineData("Left", 3)]
    [InlineData("Right", 4)]
    public void TheDumpListsEachControlsPressAndReleaseBindingsAndItsDirection(string control, int value)
    {
        using var stream = new MemoryStream();
        DumpWriter.Write(player.World, stream);
        using var dump = System.Text.Json.JsonDocument.Parse(stream.ToArray());
        // Single throws unless exactly one object has this path, so a missing or doubled control
        // fails here.
        var entry = dump.RootElement.GetProperty("objects").EnumerateArray()
            .Single(o => o.GetProperty("path").GetString() == LaundryVisit.Control(control));
        var hold = entry.GetProperty("holdButton");
        Assert.Equal($"minigame/{control}:Press()", hold.GetProperty("onPress")[0].GetString());
        Assert.Equal($"minigame/{control}:Release()", hold.GetProperty("onRelease")[0].GetString());
        Assert.Equal(value, entry.GetProperty("behaviours").GetProperty("MazeArrow").GetProperty("direction").GetInt32());
    }

    /// <summary>
    /// Taps once and returns when the rabbit has settled. The first wait matters: right after the
    /// tap the body may still be asleep, and the second wait would then end before the hop began.
    /// </summary>
    private void HopWith(string control)
    {
        player.Tap(LaundryVisit.Control(control));
        player.WaitUntil(() => !visit.Body.IsSleeping(), 0.2f, $"the hop {control} to start");
        player.WaitUntil(() => visit.Body.IsSleeping(), 4f, $"the hop {control} to end");
    }

    [Fact]
    public void TapsAloneHopBunnyHomeOneCellEach_ThenItGoesInAtItsDoor()
    {
        // The one way through, a cell a tap: down, right twice, up, right twice, down twice into the house.
        var taps = new (string Control, int Column, int Row)[]
        {
            ("Down", 0, 1), ("Right", 1, 1), ("Right", 2, 1), ("Up", 2, 0), ("Right", 3, 0), ("Right", 4, 0), ("Down", 4, 1),
        };
        // A hop into the top wall comes first. It must wake the body and let it settle again
        // without passing 230 above the panel's centre, and it must not spoil the route that
        // follows.
        HopWith("Up");
        Assert.True(visit.RabbitAt.Y <= player.PositionOf("minigame").Y + 275f - 12f - 34f + 1f, "the wall holds");
        foreach (var (control, column, row) in taps)
        {
            HopWith(control);
            var at = visit.RabbitAt - visit.Cell(column, row);
            // Cells are 190 apart, so a tolerance of 20 cannot mistake a neighbour for the target.
            // Cell (2, 1), for example, is at (-200, -10) from the panel's centre.
            Assert.True(MathF.Abs(at.X) < 20f && MathF.Abs(at.Y) < 20f, $"after {control} the rabbit is {at.X:0}, {at.Y:0} from cell ({column}, {row})");
        }

        // The last tap ends in the house and not at a cell centre, so it waits for the end card
        // instead of using HopWith.
        player.Tap(LaundryVisit.Control("Down"));
        player.WaitUntil(() => visit.Arrived, 4f, "the rabbit home");
        var house = player.Object("minigame/RabbitHouse").Transform;
        // Later siblings are drawn on top, so the rabbit needs the higher index.
        Assert.True(player.Object(LaundryVisit.Rabbit).Transform.GetSiblingIndex() > house.GetSiblingIndex(), "the rabbit is drawn over its house as it goes in");
        player.Seconds(1f);
        var look = player.Object(LaundryVisit.Rabbit + "/Look").Transform;
        // The Look child is compared, not the rabbit itself: it ends 45 below the house's
        // position, with its height shrunk to nothing.
        Assert.Equal(house.Position + new Vector3(0f, -45f, 0f), look.Position);
        Assert.Equal(0f, look.LocalScale.Y);
    }

    [Fact]
    public void LettingGoOfOneControlKeepsTheOneStillHeldGoing()
    {
        player.Press(player.PositionOf(LaundryVisit.Control("Down")));
        // The pointer holds Down while a key holds Right, so two inputs are active at once and
        // only the key is let go.
        player.World.Input.KeyDown(Key.Right);
        player.Seconds(0.6f);
        player.World.Input.KeyUp(Key.Right);
        player.Frames(2);
        Assert.Equal(0f, visit.Body.Velocity.X, 3);
        var before = visit.RabbitAt;
        player.Seconds(0.3f);
        // Position is checked as well as velocity: the rabbit must have gone more than 10 units
        // further down in 0.3 seconds.
        Assert.True(visit.RabbitAt.Y < before.Y - 10f, "still going down");
        player.Release();
        Assert.Equal(Vector2.Zero, visit.Body.Velocity);
    }

    [Fact]
    public void ATouchOnTheEmptyPanelBubblesOverIt()
    {
        // The laundry has already been played, so the count may not start at zero and only the
        // difference is tested.
        int before = visit.Count("particles", "Twinkle");
        player.Press(player.PositionOf("minigame") + new Vector3(500f, 330f, 0f));
        player.Release();
        Assert.Equal(before + 1, visit.Count("particles", "Twinkle"));
        Assert.Equal(Vector2.Zero, visit.Body.Velocity);
    }
}
