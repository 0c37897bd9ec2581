using System.Numerics;
using BenchmarkDotNet.Attributes;
using Playday.Engine;

namespace Playday.Bench;

/// <summary>
/// One fixed physics step of a maze: 100 static walls (a closed box and a grid of inner walls) and the
/// rabbit kept running through it, with its house as a trigger; and the box-collider trigger contacts
/// of 60 colliders of which some pairs overlap. Steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private World maze = null!;
    private Rigidbody2D rabbit = null!;
    private World contacts = null!;

    [GlobalSetup]
    public void Setup()
    {
        maze = BenchWorld.Create();
        var panel = maze.CreateObject("Panel");
        Wall(panel, 0, 500, 1900, 20);
        Wall(panel, 0, -500, 1900, 20);
        Wall(panel, -950, 0, 20, 1000);
        Wall(panel, 950, 0, 20, 1000);
        for (int i = 0; i < 96; i++)
            Wall(panel, i % 12 * 150 - 825, i / 12 * 110 - 385, i % 2 == 0 ? 100 : 20, i % 2 == 0 ? 20 : 70);
        var house = maze.CreateObject("House", panel.Transform);
        house.Transform.LocalPosition = new Vector3(800, 400, 0);
        house.AddComponent<BoxCollider2D>().IsTrigger = true;
        var runner = maze.CreateObject("Rabbit");
        rabbit = runner.AddComponent<Rigidbody2D>();
        rabbit.GravityScale = 0;
        rabbit.FreezeRotation = true;
        runner.AddComponent<CircleCollider2D>().Radius = 20;
        for (int i = 0; i < 200; i++) MazeStep();

        contacts = BenchWorld.Create();
        for (int i = 0; i < 60; i++)
        {
            var obj = contacts.CreateObject($"Box{i}");
            obj.Transform.LocalPosition = new Vector3(i % 10 * 90, i / 10 * 90, 0);
            var box = obj.AddComponent<BoxCollider>();
            box.Size = new Vector3(100, 100, 0);
            box.IsTrigger = i % 3 == 0;
        }
        contacts.Physics.Step(GameClock.FixedDeltaTime);
    }

    private void Wall(GameObject panel, float x, float y, float width, float height)
    {
        var wall = maze.CreateObject("Wall", panel.Transform);
        wall.Transform.LocalPosition = new Vector3(x, y, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(width, height);
    }

    [Benchmark(Description = "2D step: maze of 100 walls, rabbit running")]
    public void MazeStep()
    {
        if (rabbit.Velocity.LengthSquared() < 1) rabbit.Velocity = new Vector2(1.5f, 1.2f);
        maze.Physics.Step(GameClock.FixedDeltaTime);
    }

    [Benchmark(Description = "trigger contacts: 60 box colliders")]
    public void ContactStep() => contacts.Physics.Step(GameClock.FixedDeltaTime);
}
