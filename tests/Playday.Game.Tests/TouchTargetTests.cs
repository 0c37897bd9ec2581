/*
 * Measures the press area of everything that can be pressed while whole visits are played from
 * start to finish. The visit helpers bring a scene to each point where it waits for the child;
 * Look then measures the active targets and adds those that are too small to a shared list.
 * AssertNoneSmall reads that list once at the end, directly in the menu test and through AtTheEnd
 * in the others. Look must run before the action that answers the wait, since that action moves
 * the scene on.
 */
using Playday.Engine;
using Playday.Game.Tests.Bedtime;
using Playday.Game.Tests.Feeding;

namespace Playday.Game.Tests;

/// <summary>
/// Whole visits of every scene, looked at whenever a child is waited for: each button and piece that
/// takes presses then is at least 120x120 design px as drawn.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class TouchTargetTests : IDisposable
{
    private readonly ScenePlayer player = new();
    /// <summary>
    /// Findings are gathered instead of asserted on the spot, so one run names every small target
    /// of the visit and not just the first.
    /// </summary>
    private readonly List<string> small = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheMenuItsSettingsItsExitDialogAndItsLevelPage()
    {
        player.Start("MainMenu");
        player.WaitForScene("MainMenu");
        player.Seconds(2f);
        Look("the main page");
        player.Press(player.PositionOf("MainPage/Settings"));
        player.Hold(2.2f);
        player.Release();
        player.Seconds(1f);
        Look("the settings page");
        player.Tap("SettingsPage/Page/Close");
        player.Key(Key.Escape);
        player.Seconds(1f);
        Look("the exit dialog");
        player.Tap("Exit/No");
        player.Seconds(1f);
        player.Tap("MainPage/Play");
        player.WaitUntil(() => player.Object("SelectionPage").ActiveInHierarchy, 5f, "the level cards");
        player.Seconds(2f);
        Look("the level page");
        AssertNoneSmall();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheHouse(int house)
    {
        var visit = new HouseVisit(player, house).Open();
        player.WaitUntil(() => visit.HouseButtonsShown, 5f, "the house buttons");
        Look("the house choice");
        visit.ChooseHouse();
        // Each part is measured twice: when the part itself can be dragged, and when its hammer
        // can. Strike ends the step, so the next part cannot be awaited before it.
        for (int k = 1; k <= 6; k++)
        {
            visit.WaitUntilDraggable(visit.Part(k));
            Look($"part {k}");
            visit.PlacePart(k);
            visit.WaitUntilDraggable("hammer");
            Look($"the hammer of part {k}");
            visit.Strike(k);
        }
        for (int group = 0; group < 3; group++)
        {
            // The button path is derived from the group's name: a group called AChoices gives
            // AChoices/ABtn1.
            string first = $"{HouseVisit.Groups[group]}/{HouseVisit.Groups[group].Replace("Choices", "Btn")}1";
            player.WaitUntil(() => player.PositionOf(first).Y == HouseVisit.SlotY[group][0], 12f, $"group {group}");
            player.Seconds(2.5f);
            Look($"choice group {group}");
            // Choosing brings up the next button, so the group is measured a second time with that
            // button on screen before TapNext leaves it.
            player.Tap(first);
            player.Seconds(1.2f);
            Look($"choice group {group} with its next button");
            visit.TapNext();
        }
        AtTheEnd();
    }

    [Fact]
    public void TheFeeding()
    {
        var visit = new FeedingVisit(player).Open();
        foreach (var (food, friend) in FeedingVisit.Menu)
        {
            visit.WaitUntilServed(food);
            Look(food);
            visit.Drag(food, friend);
        }
        AtTheEnd();
    }

    [Fact]
    public void TheLaundryAndTheMaze()
    {
        var visit = new LaundryVisit(player).Open();
        for (int k = 1; k <= 4; k++)
        {
            visit.WaitUntilDraggable(LaundryVisit.Dirty(k));
            Look($"dirty piece {k}");
            visit.Load(k);
        }
        visit.WaitUntilDraggable(LaundryVisit.Bottle);
        Look("the soap");
        visit.PourSoap();
        // The door is pressed twice in different states, so each state is awaited and measured
        // before its own tap.
        player.WaitUntil(() => visit.DoorReady(LaundryVisit.OpenDoor), 6f, "the open door");
        Look("the open door");
        visit.TapDoorWhenReady(LaundryVisit.OpenDoor);
        player.WaitUntil(() => visit.DoorReady(LaundryVisit.ClosedDoor), 6f, "the closed door");
        Look("the closed door");
        visit.TapDoorWhenReady(LaundryVisit.ClosedDoor);
        for (int k = 1; k <= 4; k++)
        {
            visit.WaitUntilDraggable(LaundryVisit.Clean(k), 8f);
            Look($"clean piece {k}");
            visit.Unload(k);
        }
        visit.WaitForMaze();
        Look("the maze");
        visit.SteerHome();
        AtTheEnd();
    }

    [Fact]
    public void TheRoom()
    {
        var visit = new RoomVisit(player).Open();
        for (int i = 1; i <= 11; i++)
        {
            visit.WaitUntilDraggable(i);
            Look($"item {i}");
            visit.Place(i);
        }
        AtTheEnd();
    }

    [Fact]
    public void TheBedtime()
    {
        var board = new BedtimeBoard(player).Open();
        player.Seconds(1f);
        Look("the start card");
        player.Tap("minigame/StartScreen/Play");
        board.WaitForPuzzle();
        // Only the first puzzle is measured; PlayToTheEnd runs through the remaining play without
        // a look.
        Look("the first puzzle");
        board.PlayToTheEnd();
        // The arrow serves as the sign that the lamp is ready; the tap afterwards goes to the lamp
        // itself.
        player.WaitUntil(() => player.Object("LampArrow").ActiveInHierarchy, 4f, "the lamp");
        player.Seconds(1f);
        Look("the lamp");
        player.Tap("lamp");
        AtTheEnd();
    }

    private void AtTheEnd()
    {
        player.Seconds(4f);
        Look("the celebration");
        AssertNoneSmall();
    }

    /// <summary>
    /// Inactive objects, targets with the pointer switched off and targets without a positive width
    /// and height are passed over. Falling short in one direction is enough to be listed: 300x119
    /// is noted, while 300x119.6 passes, because the limit of 119.5 leaves half a pixel for
    /// rounding.
    /// </summary>
    private void Look(string moment)
    {
        foreach (var obj in player.World.AllObjects(includeInactive: false))
            foreach (var target in obj.Components.OfType<ITouchTarget>())
                if (target is IPointerTarget { PointerEnabled: true } && target.HitSize is { X: > 0f, Y: > 0f } size && (size.X < 119.5f || size.Y < 119.5f))
                    small.Add($"{moment}: {ScenePath.Of(obj)} takes presses over {size.X:0}x{size.Y:0}");
    }

    /// <summary>
    /// Distinct merges identical lines, such as two equally large targets on one object. The moment
    /// is part of the line, so an object that is small at two moments is listed for both.
    /// </summary>
    private void AssertNoneSmall() => Assert.True(small.Count == 0, string.Join("\n", small.Distinct()));
}
