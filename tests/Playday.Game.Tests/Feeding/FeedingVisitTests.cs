/*
 * Plays the feeding scene through a FeedingVisit on a ScenePlayer and checks serving order,
 * arrows, eating, refusals and the way home. The constructor loads the scene afresh for each test,
 * and Dispose ends the player. A food counts as served while it carries the dg component, so tests
 * wait for that before a drag and read its absence afterwards as eaten. Tests that begin further
 * down the menu first feed the earlier foods with FeedUpTo. Sounds, particles and ads are checked
 * in the player's event log, which keeps growing, so several tests take a count before acting and
 * compare with it.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests.Feeding;

/// <summary>The feeding scene from the opening card to the celebration and home, as a child plays it.</summary>
[Collection(GameStatics.Name)]
public sealed class FeedingVisitTests : IDisposable
{
    /// <summary>
    /// Index into the controller's arrows, keyed by the food's name without its digit. The three
    /// foods of a kind share one arrow, so newcake2 is trimmed to newcake and gives arrow 4.
    /// </summary>
    private static readonly Dictionary<string, int> HeldArrow = new()
    {
        ["cake"] = 0, ["newcake"] = 4, ["juice"] = 5,
    };

    private readonly ScenePlayer player = new(seed: 2);
    private readonly FeedingVisit visit;

    /// <summary>
    /// xUnit builds a new instance for each test, so no test inherits another's progress. Open
    /// returns only once the scene is loaded.
    /// </summary>
    public FeedingVisitTests() => visit = new FeedingVisit(player).Open();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AWholeVisitFeedsEveryFriendLinesUpTheGlassesAndGoesHome()
    {
        // The popup has to be looked at before the first food is served, because by then it has
        // shrunk to nothing.
        visit.WaitForSceneTime(1.9f);
        Assert.Equal(Vector3.One, player.Object("Popup").Transform.LocalScale);
        visit.WaitUntilServed("cake1");
        Assert.Equal(0f, player.Object("Popup").Transform.LocalScale.X);
        // One burst before the first food. The count reaches two at the end, so the celebration
        // adds exactly one more.
        Assert.Equal(1, visit.Count("particles", v => v == Cues.FinalPar1));

        foreach (var (food, friend) in FeedingVisit.Menu)
        {
            visit.WaitUntilServed(food);
            // For juice2 the trimmed name is juice, so arrow 5 must be the one showing.
            var arrow = visit.Controller.arrows[HeldArrow[food.TrimEnd('1', '2', '3')]];
            Assert.True(arrow.ActiveSelf, $"the arrow shows {food}");
            // The arrow shares the food's x to one decimal place, while in height it must stand
            // more than 150 units above or below it.
            Assert.Equal(player.PositionOf(food).X, arrow.Transform.Position.X, 1);
            Assert.True(arrow.Transform.Position.Y - player.PositionOf(food).Y is > 150f or < -150f, $"the arrow stands clear of {food}");
            // Counted before the drag, so that exactly one new voice can be asked for after it.
            int voices = visit.Count("sound", v => v.StartsWith("VoiceSound", StringComparison.Ordinal));

            visit.Drag(food, friend);

            // The drop is already judged when Drag returns. Without dg and its collider, an eaten
            // food can't be picked up a second time.
            Assert.Null(player.Object(food).GetComponentOrNull<dg>());
            Assert.Null(player.Object(food).GetComponentOrNull<BoxCollider>());
            Assert.Equal(voices + 1, visit.Count("sound", v => v.StartsWith("VoiceSound", StringComparison.Ordinal)));
            Assert.All(visit.Controller.arrows, a => Assert.False(a.ActiveSelf));
            AssertAtMouth(food, friend);
            // The mouth opens a little after the drop, so this waits up to 0.4 s instead of
            // checking at once.
            player.WaitUntil(() => player.Object($"Friends/{friend}/Chew").ActiveSelf, 0.4f, $"{friend} opening its mouth");
            // Other sounds are filtered out first, so a voice logged after the bite doesn't hide
            // it.
            Assert.Equal(food.StartsWith("juice", StringComparison.Ordinal) ? "slurp" : "munch", player.EventValues("sound").Last(v => v is "munch" or "slurp"));
        }

        player.WaitUntil(() => player.Object("minigame").ActiveSelf, 5f, "the end panel");
        // The third glass is already in its place when the panel appears. The other two are only
        // checked 1.5 s later, when the row must be complete.
        Assert.Equal(new Vector3(161f, -148f, 0f), player.PositionOf("juice3"));
        player.Seconds(1.5f);
        Assert.Equal(new Vector3(-67.6f, -148f, 0f), player.PositionOf("juice1"));
        Assert.Equal(new Vector3(48f, -148f, 0f), player.PositionOf("juice2"));
        Assert.All(["juice1", "juice2", "juice3"], j => Assert.Equal(Vector3.One, player.Object(j).Transform.LocalScale));
        Assert.All(["juice1/Drink", "juice2/Drink", "juice3/Drink"], d => Assert.Equal(0f, player.Object($"Items/JuiceTray/Juices/{d}").Transform.LocalScale.X));
        Assert.All(["endbtns/Home", "endbtns/Replay"], b => Assert.Equal(0.88838f, player.Object(b).Transform.LocalScale.X, 4));
        Assert.Equal(1f, player.Object("minigame").Transform.LocalScale.X, 4);
        Assert.Equal(0f, player.Object("Home").Transform.LocalScale.X);
        Assert.Equal(2, visit.Count("particles", v => v == Cues.FinalPar1));
        Assert.All(["char1", "char2", "char3"], f => Assert.True(player.Object($"Friends/{f}/Grin").ActiveSelf, $"{f} full and happy"));
        // Holds for the whole log, so no other ad event may occur anywhere in the visit.
        Assert.Equal(["Initialize"], player.EventValues("ad"));
        // The stars need this further second to reach full size.
        player.Seconds(1f);
        Assert.All(["minigame/Star1", "minigame/Star2", "minigame/Star3"], s => Assert.Equal(1f, player.Object(s).Transform.LocalScale.X, 3));

        player.Tap("endbtns/Home");
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
    }

    // A cupcake or a treat settles over the friend's mouth; a glass stands below it with its straw in the mouth.
    private void AssertAtMouth(string food, string friend)
    {
        // The x check allows 12 units either way, since a float as third argument is a tolerance
        // and not a number of decimals. Mouth minus food is positive when the food is lower, so a
        // glass must stand 90 to 105 units below the mouth and a cake 20 to 45.
        var mouth = player.PositionOf($"Friends/{friend}/Smile");
        var at = player.PositionOf(food);
        Assert.Equal(mouth.X, at.X, 12f);
        if (food.StartsWith("juice", StringComparison.Ordinal)) Assert.InRange(mouth.Y - at.Y, 90f, 105f);
        else Assert.InRange(mouth.Y - at.Y, 20f, 45f);
    }

    [Fact]
    public void NoFoodCanBeDraggedBeforeTheFifthItemHasLanded()
    {
        // Food is first served between 4.7 and 4.8 s, so 4.5 s is just before it. The colliders
        // exist by then but are still disabled, and the drag must leave position and scale
        // untouched.
        visit.WaitForSceneTime(4.5f);
        var rest = player.PositionOf("cake1");
        player.Drag("cake1", "char1", 0.1f);
        Assert.Equal(rest, player.PositionOf("cake1"));
        Assert.Equal(Vector3.One, player.Object("cake1").Transform.LocalScale);
        foreach (var (food, _) in FeedingVisit.Menu)
        {
            Assert.False(visit.IsServed(food));
            Assert.False(player.Object(food).GetComponent<BoxCollider>().Enabled);
        }

        visit.WaitUntilServed("cake1");
        Assert.InRange(visit.SceneTime, 4.7f, 4.8f);
        Assert.Equal(-148f, player.PositionOf("Items/MilkJug").Y);
        // Counts over the whole log, so the refused drag and the landing items together may
        // account for just one such sound.
        Assert.Single(player.EventValues("sound"), v => v == Cues.DragSound);
    }

    [Theory]
    [InlineData("cake1", "char2")]
    [InlineData("cake2", "char3")]
    [InlineData("newcake1", "char3")]
    [InlineData("newcake3", "char1")]
    [InlineData("juice3", "char1")]
    public void AFoodOnTheWrongFriendIsNotEatenSaysNotThereAndCanBeDraggedAgain(string food, string wrong)
    {
        // Feeds everything before this food, since a food is only served when its turn comes.
        visit.FeedUpTo(food);
        visit.WaitUntilServed(food);
        var rest = player.PositionOf(food);
        // Skipping this many events later leaves just those the wrong drop caused. For cake1 that
        // must be the single sound cake1.
        int cues = player.Events.Count;

        // A straight drag could touch the right friend on the way and be eaten there, so the route
        // goes under the table.
        visit.DragAround(food, wrong);

        Assert.Equal(rest, player.PositionOf(food));
        Assert.True(visit.IsServed(food));
        Assert.Equal([("sound", food)], player.Events.Skip(cues).Select(e => (e.Kind, e.Value)));
        string right = FeedingVisit.Menu.Single(m => m.Food == food).Friend;
        visit.Drag(food, right);
        Assert.False(visit.IsServed(food));
        Assert.NotEqual(rest, player.PositionOf(food));
    }

    // The friend's contact is looked for on the 0.02 s physics step; a finger let go the frame after the
    // food reaches the friend is judged there all the same, whichever frames the steps fall on.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AFoodLetGoTheFrameAfterItReachesItsFriendIsTaken(int framesBefore)
    {
        var (food, friend) = FeedingVisit.Menu[0];
        visit.WaitUntilServed(food);
        // Shifts the press by 0 to 5 frames, so the same drop is tried at different points between
        // two physics steps.
        player.Frames(framesBefore);
        player.Press(player.PositionOf(food));
        player.MoveTo(player.PositionOf(friend));
        player.Release();
        Assert.False(visit.IsServed(food));
    }

    [Theory]
    [InlineData("cake2", 1f)]
    [InlineData("juice1", 2f)]
    public void TheNextFoodIsServedWhenTheEatingIsOverNotAtTheDrop(string food, float eating)
    {
        visit.FeedUpTo(food);
        visit.WaitUntilServed(food);
        string friend = FeedingVisit.Menu.Single(m => m.Food == food).Friend;
        // The entry after this food in the menu: cake2 is at index 1, so next is cake3. The last
        // food, juice3, has no successor and can't be used as a case.
        string next = FeedingVisit.Menu[Array.FindIndex(FeedingVisit.Menu, m => m.Food == food) + 1].Food;

        player.Press(player.PositionOf(food));
        var to = player.PositionOf(friend);
        // The finger is moved again on each check until the friend takes the food, so the time is
        // read at the taking, before the release.
        player.WaitUntil(() => { player.MoveTo(to); return !visit.IsServed(food); }, 1f, $"{friend} taking {food}");
        float dropped = player.World.Clock.Time;
        player.Release();

        player.WaitUntil(() => visit.IsServed(next), eating + 0.2f, $"{next} served");
        // For cake2 the gap must lie between 0.98 and 1.05 s, for juice1 between 1.98 and 2.05 s.
        Assert.InRange(player.World.Clock.Time - dropped, eating - 0.02f, eating + 0.05f);
    }

    [Fact]
    public void AFriendBlinksAndGigglesWhenTappedAndHomeLeavesInTheMiddleOfTheDrops()
    {
        visit.WaitUntilServed("cake1");
        player.Tap("char2");
        Assert.Contains("char2", player.EventValues("sound"));
        // Waits until the lids are seen shut, then expects them open again 0.2 s later.
        player.WaitUntil(() => player.Object("Friends/char3/Lids").ActiveSelf, 6f, "the kitten blinking");
        player.Seconds(0.2f);
        Assert.False(player.Object("Friends/char3/Lids").ActiveSelf);

        // Loads the scene again to reach its opening. SceneTime counts from the latest load, so 3
        // s falls before the first food is served.
        player.Start(FeedingVisit.SceneName);
        player.WaitForScene(FeedingVisit.SceneName);
        visit.WaitForSceneTime(3f);
        player.Tap("Home");
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(GameManager.Instance.selection);
    }
}
