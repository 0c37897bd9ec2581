/*
 * Checks 2D bodies in a small maze: forces, gravity, drag, sleep, triggers, and how body and
 * transform follow each other. Most tests build a Stage from a JSON fragment for the rabbit's
 * body, set a push direction that Pusher turns into force at each fixed step, and advance the
 * world by Steps. Positions are in pixels and velocities in units per second, with 50 pixels to a
 * unit. The last two tests use a TestWorld directly.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class RigidBodyTests
{
    // The rabbit (radius 25 px = 0.5 units) sits at the centre; a wall 50 px thick stands 300 px to its
    // right and its house (a trigger) 300 px to its left, both inside a panel that the maze scales in.
    private static string Maze(string body) => $$"""
        { "scene": "Maze", "objects": [
            { "name": "Rabbit", "tag": "player", "components": [
                { "type": "Rigidbody2D", {{body}} },
                { "type": "CircleCollider2D", "radius": 25 },
                { "type": "Pusher" }, { "type": "TriggerProbe" } ] },
            { "name": "Panel", "children": [
                { "name": "Wall", "pos": [300, 0], "components": [ { "type": "BoxCollider2D", "size": [50, 400] } ] },
                { "name": "House", "pos": [-300, 0], "components": [
                    { "type": "BoxCollider2D", "size": [100, 100], "isTrigger": true }, { "type": "TriggerProbe" } ] } ] }
        ] }
        """;

    /// <summary>
    /// Without gravity the rabbit moves just by what a test does to it. The fragment has no
    /// trailing comma, so a test that adds settings must begin with one.
    /// </summary>
    private const string Rabbit = """ "gravityScale": 0, "freezeRotation": true """;

    private sealed class Stage : IDisposable
    {
        private readonly TestWorld test;

        public Stage(string body)
        {
            test = new TestWorld(("Maze", Maze(body)));
            test.World.Scenes.LoadNow("Maze");
            // The probes are handed the log once, here. Those of a scene loaded later would not
            // write to it.
            foreach (var probe in test.World.FindObjectsOfType<TriggerProbe>()) probe.Log = Log;
        }

        public World World => test.World;
        public List<string> Log { get; } = [];
        /// <summary>
        /// Looked up anew at each use, so it also finds the new rabbit after the scene is reloaded.
        /// </summary>
        public GameObject Rabbit => World.Find("Rabbit");
        public Rigidbody2D Body => Rabbit.GetComponent<Rigidbody2D>();

        public void Push(float x, float y) => Rabbit.GetComponent<Pusher>().direction = new Vector2(x, y);

        public void Steps(int count)
        {
            // Passing exactly the fixed delta makes one call one physics step. Fifty steps are one
            // second.
            for (int i = 0; i < count; i++) World.Step(GameClock.FixedDeltaTime);
        }

        public void Dispose() => test.Dispose();
    }

    [Fact]
    public void ContinuousForceSpeedsTheRabbitUpToTheLimit_AndTheWallStopsIt()
    {
        using var stage = new Stage(Rabbit);
        // The wall spends three steps at zero size and must regain its full shape when the panel
        // opens.
        stage.World.Find("Panel").Transform.LocalScale = Vector3.Zero;
        stage.Steps(3);
        stage.World.Find("Panel").Transform.LocalScale = Vector3.One;
        stage.Push(1, 0);
        stage.Steps(30);
        // A push adds 350 x 0.02 x 0.02 = 0.14 units/s per step at mass 1 and stops once the speed
        // exceeds 2, so it settles below 2.14.
        Assert.InRange(stage.Body.Velocity.X, 2f, 2.2f);
        Assert.Equal(0f, stage.Body.Velocity.Y, 3);

        stage.Steps(200);
        // The wall's near face is at 300 - 25 = 275, which stops the centre of a rabbit of radius
        // 25 at about 250.
        Assert.InRange(stage.Rabbit.Transform.Position.X, 245f, 251f);
        // Pusher keeps pushing against the wall, so a remnant of one push may show.
        Assert.InRange(stage.Body.Velocity.X, -0.05f, 0.2f);
        Assert.Empty(stage.Log);
    }

    [Theory]
    [InlineData(""" "gravityScale": 0, "mass": 1 """, 10, 1.4f, 0f)]
    [InlineData(""" "gravityScale": 0, "mass": 2 """, 10, 0.7f, 0f)]
    [InlineData(""" "gravityScale": 1 """, 50, 0f, -9.81f)]
    [InlineData(""" "gravityScale": 0.5, "mass": 3 """, 50, 0f, -4.905f)]
    public void MassDividesTheForce_AndGravityScaleScalesTheFall(string body, int steps, float vx, float vy)
    {
        using var stage = new Stage(body);
        // The gravity rows expect no sideways speed, so they get no push.
        stage.Push(vx == 0 ? 0 : 1, 0);
        stage.Steps(1);
        // Measuring from after the first step compares exactly the given number of steps. Ten
        // pushes of 0.14 give 1.4, or 0.7 at mass 2, and the total stays under Pusher's limit of
        // 2. Gravity gives 9.81 x scale in one second, whatever the mass.
        var before = stage.Body.Velocity;
        stage.Steps(steps);
        Assert.Equal(vx, stage.Body.Velocity.X - before.X, 2);
        Assert.Equal(vy, stage.Body.Velocity.Y - before.Y, 2);
    }

    [Fact]
    public void DragDecaysTheVelocityByAboutEToTheMinusDragPerSecond()
    {
        using var stage = new Stage(Rabbit + """, "drag": 1 """);
        stage.Steps(1);
        stage.Body.Velocity = new Vector2(2, 0);
        stage.Steps(50);
        // One second at drag 1 leaves about 1/e, or 0.368, of the speed. The range admits the
        // small error of stepping.
        Assert.InRange(stage.Body.Velocity.X, 2 * 0.36f, 2 * 0.38f);
    }

    [Fact]
    public void SleepStopsTheRabbitAtOnce_UntilAForceWakesIt()
    {
        using var stage = new Stage(Rabbit);
        stage.Push(1, 0);
        stage.Steps(20);
        // The push must end before Sleep, because Pusher's next force would wake the body again.
        stage.Push(0, 0);
        stage.Body.Sleep();
        Assert.True(stage.Body.IsSleeping());
        Assert.Equal(Vector2.Zero, stage.Body.Velocity);
        float x = stage.Rabbit.Transform.Position.X;
        stage.Steps(10);
        Assert.Equal(x, stage.Rabbit.Transform.Position.X);

        stage.Push(0, 1);
        stage.Steps(2);
        Assert.False(stage.Body.IsSleeping());
        Assert.True(stage.Body.Velocity.Y > 0);
    }

    [Fact]
    public void TriggerReportsTheRabbitEnteringItsHouseOnce_ToBoth()
    {
        using var stage = new Stage(Rabbit);
        stage.Push(-1, 0);
        stage.Steps(250);
        Assert.Equal(["House<Rabbit", "Rabbit<House"], stage.Log);
        // The house is a trigger, so it reports the rabbit but lets it pass through the centre.
        Assert.True(stage.Rabbit.Transform.Position.X < -300);
    }

    [Fact]
    public void BodyFollowsItsTransformWhenOtherCodeMovesIt_AndAHandedMove()
    {
        using var stage = new Stage(Rabbit);
        stage.Steps(1);
        stage.Rabbit.Transform.Position = new Vector3(0, 200, 0);
        stage.Steps(2);
        // The body must take over the new position; writing its old one back would undo the move.
        Assert.Equal(new Vector3(0, 200, 0), stage.Rabbit.Transform.Position);

        stage.Body.MovePosition(new Vector3(-100, 50, 0));
        stage.Steps(1);
        Assert.Equal(-100f, stage.Rabbit.Transform.Position.X, 3);
        Assert.Equal(50f, stage.Rabbit.Transform.Position.Y, 3);
    }

    [Fact]
    public void ReloadedMazeStartsClean_AndABodyTakenAwayLeavesItsShapeAsAWall()
    {
        using var stage = new Stage(Rabbit);
        stage.Steps(5);
        stage.World.Scenes.LoadNow("Maze");
        // This push reaches the new rabbit. Motion or shapes left from the first load would spoil
        // the speed or the height checked below.
        stage.Push(1, 0);
        stage.Steps(30);
        Assert.InRange(stage.Body.Velocity.X, 2f, 2.2f);
        Assert.Equal(0f, stage.Rabbit.Transform.Position.Y, 3);

        var wall = stage.World.Find("Panel/Wall");
        wall.AddComponent<Rigidbody2D>();
        // The body goes before a step has run. The collider must then act as a fixed wall again:
        // it stops the rabbit at 250 and does not move itself.
        stage.World.Destroy(wall.GetComponent<Rigidbody2D>());
        stage.Steps(200);
        Assert.InRange(stage.Rabbit.Transform.Position.X, 245f, 251f);
        Assert.Equal(new Vector3(300, 0, 0), wall.Transform.Position);
    }

    [Fact]
    public void NonPositiveMassIsASceneError()
    {
        using var test = new TestWorld(("Maze", Maze(""" "mass": 0 """)));
        var e = Assert.Throws<SceneLoadException>(() => test.World.Scenes.LoadNow("Maze"));
        // The error must name the offending setting by its JSON path as well as give the reason.
        Assert.Contains(e.Errors, err => err.JsonPath.Contains("mass", StringComparison.Ordinal) && err.Reason.Contains("positive", StringComparison.Ordinal));
    }

    [Fact]
    public void ABodyAtRestUnderAPanelScaledToNothingKeepsItsPlace_AndOpensWithThePanel()
    {
        using var test = new TestWorld(("Maze", """
            { "scene": "Maze", "objects": [
                { "name": "Panel", "pos": [0, 20], "scale": [0, 0, 0], "children": [
                    { "name": "Rabbit", "pos": [-580, 180], "components": [
                        { "type": "Rigidbody2D", "gravityScale": 0, "freezeRotation": true }, { "type": "CircleCollider2D", "radius": 34 } ] } ] } ] }
            """));
        test.World.Scenes.LoadNow("Maze");
        var rabbit = test.World.Find("Panel/Rabbit").Transform;
        for (int i = 0; i < 20; i++) test.World.Step(GameClock.FixedDeltaTime);
        // At scale zero the rabbit's world position collapses onto the panel's, and no local
        // position can be worked back from it. Exact equality shows that the steps wrote nothing
        // back.
        Assert.Equal(new Vector3(-580, 180, 0), rabbit.LocalPosition);

        test.World.Find("Panel").Transform.LocalScale = Vector3.One;
        for (int i = 0; i < 5; i++) test.World.Step(GameClock.FixedDeltaTime);
        Assert.Equal(-580f, rabbit.Position.X, 2);
        // Once open, the panel's offset of 20 adds to the local 180.
        Assert.Equal(200f, rabbit.Position.Y, 2);
    }
}
