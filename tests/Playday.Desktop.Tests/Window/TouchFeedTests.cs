/*
 * Plays a short touch sequence through TouchFeed into the world's input and checks which object is
 * pressed. Each frame hands over the full list of points now on the screen, then steps the world
 * so that the input is handled. A finger is known by its id, and leaving it out of the list lifts
 * it.
 */
using System.Numerics;
using Playday.Desktop.Window;
using Playday.Engine;

namespace Playday.Desktop.Tests;

/// <summary>A touchscreen's points, frame by frame, reach the engine's pointer path: the first finger presses, drags and lets go.</summary>
public sealed class TouchFeedTests
{
    [Fact]
    public void TheFirstFingerDragsAPieceAndASecondFingerComingAndGoingChangesNothing()
    {
        var world = new World(new WorldOptions { Assets = AssetFolder.BesideProgram() });
        var piece = world.CreateObject("Piece");
        piece.AddComponent<BoxCollider>().Size = new Vector3(200f, 200f, 1f);
        var feed = new TouchFeed();
        var camera = world.Camera;
        Vector2 At(float x, float y) => camera.WorldToScreen(new Vector3(x, y, 0f));

        (int, Vector2)[][] frames =
        [
            [(7, At(0, 0))],
            [(7, At(50, 20))],
            [(7, At(50, 20)), (9, At(-400, 0))],
            [(7, At(120, 40))],
        ];
        foreach (var points in frames)
        {
            feed.Feed(world.Input, points);
            world.Step(1 / 60f);
            Assert.Same(piece, world.Input.PressedObject);
        }
        Assert.Equal(new Vector3(120f, 40f, 0f), world.Input.PointerWorld, new NearVector(0.01f));

        feed.Feed(world.Input, []);
        world.Step(1 / 60f);
        Assert.Null(world.Input.PressedObject);
        Assert.False(world.Input.GetMouseButton(0));
    }

    private sealed class NearVector(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
