/*
 * Checks which object hears the pointer and in which frame. A test feeds input through a
 * PointerBoard, runs frames so the world can act on it, then compares the log that the board's
 * recorders share. The last test bypasses the log and asks the input for its topmost target
 * directly.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class PointerDispatchTests
{
    [Theory]
    [InlineData(100, 0, "Child")]     // a child draws over its parent
    [InlineData(-100, 0, "Front")]    // a later root draws over an earlier one
    [InlineData(0, 150, "Back")]      // an inactive object lets the pointer through
    [InlineData(0, -150, "Back")]     // so does a disabled collider
    [InlineData(150, 150, "Back")]
    [InlineData(300, 0, null)]        // nothing there
    public void PressGoesToTheTopMostEnabledColliderUnderThePointer(float x, float y, string? expected)
    {
        using var board = new PointerBoard();
        board.Down(x, y);
        board.Frames(1);
        // A null name stands for a miss, so the log must be empty and PressedObject null. At (150,
        // 150) the point is inside Back, which reaches 200, but above Child, which ends at y = 50.
        Assert.Equal(expected is null ? [] : [$"{expected}:down"], board.Log);
        Assert.Equal(expected, board.World.Input.PressedObject?.Name);
    }

    [Fact]
    public void HeldPointerDragsEveryFrame_MovedOrNot_AndReleasesToThePressedObjectWherever()
    {
        using var board = new PointerBoard();
        board.Down(-100, 0);
        board.Frames(1);
        board.Frames(2);
        // This point lies over Child, yet the drag and the release still go to Front, because the
        // press chose the receiver.
        board.Move(100, 0);
        board.Frames(1);
        board.Up();
        board.Frames(2);
        // The press and release frames add no drag, which leaves three drags from 2 + 1 held
        // frames. The second frame after Up adds nothing.
        Assert.Equal(["Front:down", "Front:drag", "Front:drag", "Front:drag", "Front:up"], board.Log);
    }

    [Fact]
    public void PressMoveAndReleaseWithinOneFrameAreAPressAndARelease_WithoutADrag()
    {
        using var board = new PointerBoard();
        board.Down(-100, 0);
        board.Move(300, 0);
        board.Up();
        board.Frames(1);
        Assert.Equal(["Front:down", "Front:up"], board.Log);
        Assert.Equal(new Vector3(300, 0, 0), board.World.Input.PointerWorld);
    }

    [Fact]
    public void BehaviourRemovedWhileHeldHearsNothingMore_WhileItsNeighbourDoes()
    {
        using var board = new PointerBoard();
        var front = board.World.Find("Front");
        var dg = front.AddComponent<PressRecorder>();
        // Both recorders sit on Front and would log the same name without this label.
        dg.label = "dg";
        dg.Log = board.Log;
        board.Down(-100, 0);
        board.Frames(1);
        board.World.Destroy(dg);
        board.Frames(1);
        board.Up();
        board.Frames(1);
        Assert.Equal(["Front:down", "dg:down", "Front:drag", "Front:up"], board.Log);
    }

    [Fact]
    public void PressOnTheBackgroundKeepsTheButtonStateWithoutCallingAnyone()
    {
        using var board = new PointerBoard();
        board.Down(300, 0);
        board.Frames(1);
        Assert.True(board.World.Input.GetMouseButton(0));
        board.Frames(1);
        // The down state lasts for the press frame, while GetMouseButton stays true until the
        // release.
        Assert.False(board.World.Input.GetMouseButtonDown(0));
        board.Up();
        board.Frames(1);
        Assert.False(board.World.Input.GetMouseButton(0));
        Assert.Empty(board.Log);
    }

    [Fact]
    public void ColliderAddedWithoutASizeCoversThePicture_AndAnEmptyOneIsNeverHit()
    {
        using var board = new PointerBoard();
        var piece = board.World.CreateObject("Piece");
        piece.Transform.Position = new Vector3(600, 0, 0);
        piece.AddComponent<PictureStub>();
        piece.AddComponent<BoxCollider>();
        var empty = board.World.CreateObject("Empty");
        empty.Transform.Position = new Vector3(-600, 0, 0);
        empty.AddComponent<BoxCollider>();

        Assert.Equal(new Vector3(120, 80, 0), piece.GetComponent<BoxCollider>().Size);
        // Centred on x = 600, the 120 x 80 box ends at 660 and 40, so this point is one unit
        // inside both edges.
        Assert.Equal(piece, board.World.Input.TopmostTargetAt(new Vector3(659, 39, 0)));
        Assert.Null(board.World.Input.TopmostTargetAt(new Vector3(-600, 0, 0)));
    }
}
