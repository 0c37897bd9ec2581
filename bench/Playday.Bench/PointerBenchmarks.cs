using System.Numerics;
using BenchmarkDotNet.Attributes;
using Playday.Engine;

namespace Playday.Bench;

/// <summary>
/// The pointer hit test over 500 box colliders (50 groups of 10, three levels deep): a miss walks every
/// collider, a hit on the bottom-most one (under all the others) walks nearly all; and a frame of input with the pointer held,
/// which must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PointerBenchmarks
{
    private World world = null!;
    private Vector3 bottomMost;

    [GlobalSetup]
    public void Setup()
    {
        world = BenchWorld.Create();
        for (int g = 0; g < 50; g++)
        {
            var group = world.CreateObject($"Group{g}");
            group.Transform.LocalPosition = new Vector3(g % 10 * 150 - 700, g / 10 * 150 - 300, 0);
            var row = world.CreateObject("Row", group.Transform);
            row.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            for (int i = 0; i < 10; i++)
            {
                var piece = world.CreateObject($"Piece{i}", row.Transform);
                piece.Transform.LocalPosition = new Vector3(i * 12, i * 8, 0);
                piece.AddComponent<BoxCollider>().Size = new Vector3(40, 40, 0);
                piece.AddComponent<PointerDragFollower>();
            }
        }
        bottomMost = world.Scenes.Roots[0].Transform.Position + new Vector3(-15, -15, 0);
        world.Step(1f / 60);
    }

    [Benchmark(Description = "hit test, 500 colliders, miss")]
    public GameObject? Miss() => world.Input.TopmostTargetAt(new Vector3(5000, 5000, 0));

    [Benchmark(Description = "hit test, 500 colliders, bottom-most hit")]
    public GameObject? BottomMost() => world.Input.TopmostTargetAt(bottomMost);

    [Benchmark(Description = "input frame with the pointer held (drag step)")]
    public void HeldFrame()
    {
        if (world.Input.PressedObject is null) world.Input.PointerDown(world.Camera.WorldToScreen(bottomMost));
        world.Input.PointerMove(new Vector2(960, 540));
        world.Input.Dispatch();
        world.Input.EndFrame();
    }
}
