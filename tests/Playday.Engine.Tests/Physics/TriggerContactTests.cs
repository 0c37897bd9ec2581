/*
 * Checks when overlapping box colliders report a contact and to whom. A Stage loads three objects
 * on different layers and gives their TriggerProbes one log, where "Target<Piece" means that
 * Target was told about Piece. Tests move or change colliders between fixed steps, because
 * contacts are compared step by step, and then check the log's order or length.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class TriggerContactTests
{
    // Target is a trigger at the centre; Piece starts far left; Stranger, on a third layer and at half
    // scale, already overlaps Target, and Piece will overlap it too, but neither of those is a trigger.
    private static string Scene(string contacts) => $$"""
        { "scene": "Contacts", {{contacts}} "objects": [
            { "name": "Target", "layer": "target", "collider": { "size": [100, 100], "isTrigger": true }, "components": [ { "type": "TriggerProbe" } ] },
            { "name": "Piece", "layer": "piece", "pos": [-500, 0], "collider": [100, 100], "components": [ { "type": "TriggerProbe" } ] },
            { "name": "Stranger", "layer": "other", "pos": [60, 0], "scale": 0.5, "collider": [100, 100], "components": [ { "type": "TriggerProbe" } ],
              "children": [ { "name": "Arm", "pos": [0, 1000], "collider": { "size": [100, 100], "center": [0, -40] } } ] }
        ] }
        """;

    /// <summary>
    /// The fragment goes before "objects" and therefore ends in a comma. An empty string leaves the
    /// scene without layer pairs.
    /// </summary>
    private const string PieceMeetsTarget = """ "contacts": [["piece", "target"]], """;

    private sealed class Stage : IDisposable
    {
        private readonly TestWorld test;

        public Stage(string contacts)
        {
            test = new TestWorld(("Contacts", Scene(contacts)));
            World.Scenes.LoadNow("Contacts");
            foreach (var probe in World.FindObjectsOfType<TriggerProbe>()) probe.Log = Log;
        }

        public World World => test.World;
        public List<string> Log { get; } = [];
        public GameObject Piece => World.Find("Piece");

        public void Step(int fixedSteps = 1)
        {
            for (int i = 0; i < fixedSteps; i++) World.Step(GameClock.FixedDeltaTime);
        }

        public void Dispose() => test.Dispose();
    }

    [Fact]
    public void OverlapReportsOnceToBothObjects_AndAgainAfterLeavingAndReEntering()
    {
        using var stage = new Stage(PieceMeetsTarget);
        stage.Step();
        stage.Piece.Transform.Position = new Vector3(-99, 0, 0);
        // The boxes reach 50 each, so at a distance of 99 they overlap by one unit. Three steps
        // still give one report per side. Stranger overlaps Target throughout but stays silent, as
        // its layer pair is not listed.
        stage.Step(3);
        Assert.Equal(["Target<Piece", "Piece<Target"], stage.Log);

        stage.Piece.Transform.Position = new Vector3(-100, 0, 0);   // edges touching is not an overlap
        stage.Step();
        stage.Piece.Transform.Position = new Vector3(-20, 30, 0);
        stage.Step(2);
        Assert.Equal(["Target<Piece", "Piece<Target", "Target<Piece", "Piece<Target"], stage.Log);
    }

    [Fact]
    public void DisablingOrRemovingAColliderEndsItsContact()
    {
        using var stage = new Stage(PieceMeetsTarget);
        stage.Piece.Transform.Position = Vector3.Zero;
        stage.Step();
        var collider = stage.Piece.GetComponent<BoxCollider>();
        // Off and on again without a step between must still end the contact, so the next step
        // reports a second pair and makes four entries.
        collider.Enabled = false;
        collider.Enabled = true;
        stage.Step();
        Assert.Equal(4, stage.Log.Count);

        stage.World.Destroy(collider);
        stage.Step();
        // The small box lies wholly inside Target, which counts as an overlap too, and brings the
        // log to six.
        stage.Piece.AddComponent<BoxCollider>().Size = new Vector3(10, 10, 0);
        stage.Step();
        Assert.Equal(6, stage.Log.Count);
    }

    [Theory]
    [InlineData(PieceMeetsTarget, new[] { "Target<Piece", "Piece<Target" })]
    [InlineData("", new[] { "Target<Stranger", "Stranger<Target", "Target<Piece", "Piece<Target" })]
    [InlineData(""" "contacts": [["other", "target"]], """, new[] { "Target<Stranger", "Stranger<Target" })]
    public void SceneLayerPairsChooseWhichContactsReport_AndNoPairsMeansAll(string contacts, string[] expected)
    {
        using var stage = new Stage(contacts);
        // Stranger already overlaps Target, so this step reports it before Piece arrives. Piece
        // then overlaps both, but its contact with Stranger has no trigger and is missing from
        // each expected list.
        stage.Step();
        stage.Piece.Transform.Position = Vector3.Zero;
        stage.Step();
        Assert.Equal(expected, stage.Log);
    }

    [Fact]
    public void BoxFollowsCentreAndLossyScale()
    {
        using var stage = new Stage("");
        var (min, max) = stage.World.Find("Stranger/Arm").GetComponent<BoxCollider>().WorldBounds();
        // Arm inherits the scale of 0.5 and sits at (60, 500). Its centre offset of -40 becomes
        // -20, giving y = 480, and its half size 25, so the box spans 35 to 85 and 455 to 505.
        Assert.Equal(new Vector2(35, 455), min);
        Assert.Equal(new Vector2(85, 505), max);
    }

    [Fact]
    public void HandlerThatTakesTheOtherCollidersAwayStopsItsOtherContacts()
    {
        using var stage = new Stage(PieceMeetsTarget);
        var taker = stage.World.Find("Target").AddComponent<ColliderTaker>();
        stage.Piece.Transform.Position = Vector3.Zero;
        stage.Step();
        // Target is told first, and its taker destroys Piece's collider inside that callback. The
        // matching report to Piece must then be dropped, since its collider is gone.
        Assert.Equal(["Target<Piece"], stage.Log);
        Assert.Null(stage.Piece.GetComponentOrNull<BoxCollider>());
        Assert.Equal(1, taker.Taken);
    }
}
