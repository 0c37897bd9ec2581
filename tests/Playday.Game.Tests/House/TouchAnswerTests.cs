/*
 * Checks touches that give an answer without moving the house scene on. Answers are read from the
 * player's sound and particle events, and the lack of progress from the scene's counter, the
 * part's position and the hint's alpha. One test then finishes the visit, to show that the stray
 * touches left nothing stuck. The wobble test compares transforms with mesh vertices, because the
 * wobble changes just the drawn shape.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// Touches that do not advance the house scene still answer (a twinkle on the ground, a giggle, a
/// "not there" for a piece let go short of its place), and none of them changes a step.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class TouchAnswerTests : IDisposable
{
    /// <summary>
    /// Serves both as the empty spot that twinkles and as the place where a part is let go short of
    /// its silhouette.
    /// </summary>
    private static readonly Vector3 EmptyGround = new(100f, -450f, 0f);

    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void StrayTouchesAnswerAndTheVisitGoesOnAsBefore()
    {
        var visit = new HouseVisit(player, 0).Open();
        visit.ChooseHouse();
        visit.WaitUntilDraggable(visit.Part(1));
        var start = player.Object(visit.Part(1)).Transform.LocalPosition;

        player.Press(EmptyGround);
        player.Release();
        player.Tap("Girl");
        DropShort(visit.Part(1));

        // The last three sounds follow the order of the touches: ground, girl, then the dropped
        // part, which speaks its own name.
        Assert.Equal(["Twinkle", "Girl", "item1"], player.EventValues("sound").TakeLast(3));
        Assert.Contains("Twinkle", player.EventValues("particles"));
        Assert.Equal(0, visit.Scene.counter);
        Assert.Equal(start, player.Object(visit.Part(1)).Transform.LocalPosition);
        Assert.True(visit.IsDraggable(visit.Part(1)));
        Assert.Equal(0f, visit.ImageOf(visit.Hint(1)).color.A);

        visit.Build();
        visit.Dress(1, 1, 1);
        player.WaitUntil(() => player.EventValues("ad").Contains("Interstial_Show"), 5f, "the celebration");
    }

    [Fact]
    public void APartPlacedOnItsSilhouetteSaysNoNotThere()
    {
        var visit = new HouseVisit(player, 1).Open();
        visit.ChooseHouse();
        visit.PlacePart(1);

        Assert.DoesNotContain("item1", player.EventValues("sound"));
        // A placed part gets no wobble component either.
        Assert.Null(player.Object(visit.Part(1)).GetComponentOrNull<WobbleMesh>());
    }

    [Fact]
    public void AWobbleMovesOnlyWhatIsDrawnAndSettles()
    {
        new HouseVisit(player, 0).Open();
        player.Seconds(1f);
        var girl = player.Object("Girl").Transform;
        var arm = player.Object("Girl/Arm").GetComponent<Image>();
        // Position, rotation and scale must stay exactly equal both during and after the wobble;
        // if they moved, whatever hangs on the girl's transform would move too.
        var pose = (girl.Position, girl.EulerAngles, girl.LocalScale);
        var rest = Corners(arm);

        player.Tap("Girl");
        player.Seconds(0.1f);
        Assert.Equal(pose, (girl.Position, girl.EulerAngles, girl.LocalScale));
        // Read 0.1 s after the tap, in mid-wobble; half a second later the vertices must be back
        // exactly where they were.
        Assert.NotEqual(rest, Corners(arm));

        player.Seconds(0.5f);
        Assert.Equal(pose, (girl.Position, girl.EulerAngles, girl.LocalScale));
        Assert.Equal(rest, Corners(arm));
    }

    private void DropShort(string part)
    {
        var from = player.PositionOf(part);
        player.Press(from);
        // Moves in ten equal steps, as a finger would, and the last one (10 / 10f) ends exactly on
        // EmptyGround. Dividing by 10f avoids integer division, which would give 0 until the last
        // step.
        for (int i = 1; i <= 10; i++) player.MoveTo(Vector3.Lerp(from, EmptyGround, i / 10f));
        player.Release();
    }

    /// <summary>
    /// Copies the vertex positions into a new array, so a snapshot taken before the tap keeps its
    /// values while the mesh wobbles.
    /// </summary>
    private static Vector2[] Corners(Image image) => image.Mesh.Triangles.ToArray().Select(v => v.Position).ToArray();
}
