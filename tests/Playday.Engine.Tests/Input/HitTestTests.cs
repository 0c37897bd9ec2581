using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class HitTestTests
{
    // The hit test walks the tree building each object's world frame on the way down; it must find
    // exactly the boxes that the collider's own world-space test finds, under turned, scaled,
    // mirrored and collapsed parents.
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(30f, 1.5f, 0.5f)]
    [InlineData(90f, -1f, 1f)]
    [InlineData(200f, 2f, -0.75f)]
    [InlineData(0f, 0f, 1f)]
    public void WalkDownTheTreeAgreesWithTheCollidersOwnTest(float degrees, float scaleX, float scaleY)
    {
        using var test = new TestWorld();
        var world = test.World;
        var outer = world.CreateObject("Outer");
        outer.Transform.LocalPosition = new Vector3(40, -30, 0);
        outer.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        outer.Transform.LocalScale = new Vector3(scaleX, scaleY, 0);
        var inner = world.CreateObject("Inner", outer.Transform);
        inner.Transform.LocalPosition = new Vector3(120, 60, 5);
        inner.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        inner.Transform.LocalScale = new Vector3(0.8f, 1.2f, 1);
        var box = inner.AddComponent<BoxCollider>();
        box.Size = new Vector3(150, 90, 0);
        box.Center = new Vector3(20, -10, 0);

        int hits = 0;
        for (int x = -400; x <= 400; x += 10)
        {
            for (int y = -400; y <= 400; y += 10)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                bool expected = box.Contains(point);
                Assert.Equal(expected, world.Input.TopmostTargetAt(point) == inner);
                if (expected) hits++;
            }
        }
        Assert.Equal(scaleX == 0f, hits == 0);
    }

    // Beyond the design frame a window's bars show no stage, so what waits off it takes no press.
    [Theory]
    [InlineData(0f, 500f, true)]
    [InlineData(0f, 700f, false)]
    [InlineData(1100f, 0f, false)]
    [InlineData(-955f, -535f, true)]
    public void OnlyPointsInsideTheFrameHitAnything(float x, float y, bool hit)
    {
        using var test = new TestWorld();
        var world = test.World;
        var board = world.CreateObject("Board");
        board.AddComponent<BoxCollider>().Size = new Vector3(4000, 4000, 0);

        Assert.Equal(hit, world.Input.TopmostTargetAt(new Vector3(x, y, 0)) == board);
    }
}
