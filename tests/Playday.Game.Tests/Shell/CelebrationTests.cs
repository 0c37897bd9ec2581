/*
 * Plays each scene through to its celebration and checks what appears there: confetti, the bar of
 * end buttons, the spoken titles and the cheering cast. PlayToTheEnd is the shared first step. It
 * opens the scene through the helper for that scene, so a test calls it before reading anything
 * from its ScenePlayer. After that the tests wait on conditions over the player's event list and
 * object positions, because the celebration unfolds over several seconds.
 */
using System.Numerics;
using Playday.Engine;
using Playday.Game.Tests.Bedtime;
using Playday.Game.Tests.Feeding;

namespace Playday.Game.Tests;

/// <summary>Every play scene played to its end from its scene file: the one end bar, the cast joining in, the confetti.</summary>
[Collection(GameStatics.Name)]
public sealed class CelebrationTests : IDisposable
{
    /// <summary>
    /// Expected centres in design units: 230 apart and symmetric about x 0, with BarY as the height
    /// all three share.
    /// </summary>
    private static readonly (string Button, float X)[] Bar = [("endbtns/Home", -230f), ("endbtns/Replay", 0f), ("endbtns/Camera", 230f)];
    private const float BarY = -420f;

    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    /// <summary>Plays the scene as a child would, up to its celebration (the maze's end, the lamp off).</summary>
    private void PlayToTheEnd(string scene)
    {
        // A name that matches no case falls through to the bedtime board, so a new play scene
        // needs its own case here.
        switch (scene)
        {
            case "GamePlay":
                var house = new HouseVisit(player, 0).Open();
                house.ChooseHouse();
                house.Build();
                house.Dress(1, 1, 1);
                break;
            case FeedingVisit.SceneName:
                var feeding = new FeedingVisit(player).Open();
                // Food is taken in the menu's order, and each must have been served before it is
                // dragged.
                foreach (var (food, friend) in FeedingVisit.Menu)
                {
                    feeding.WaitUntilServed(food);
                    feeding.Drag(food, friend);
                }
                break;
            case LaundryVisit.SceneName:
                var laundry = new LaundryVisit(player).Open();
                laundry.WashEverything();
                laundry.WaitForMaze();
                laundry.SteerHome();
                break;
            case RoomVisit.SceneName:
                var room = new RoomVisit(player).Open();
                for (int i = 1; i <= 11; i++)
                {
                    room.WaitUntilDraggable(i);
                    room.Place(i);
                }
                break;
            default:
                new BedtimeBoard(player).Begin().PlayToTheEnd();
                // Finishing the board does not yet end this scene: the lamp still has to be
                // tapped, and only once its arrow is showing.
                player.WaitUntil(() => player.Object("LampArrow").ActiveInHierarchy, 6f, "the lamp ready");
                player.Tap("lamp");
                break;
        }
    }

    private Vector2 DrawnSize(string path)
    {
        var button = player.Object(path);
        var scale = button.Transform.LossyScale;
        // World scale is included, so a shrunken parent counts too: a 100-unit image at scale 1.5
        // measures 150, just enough for the bar test.
        return button.GetComponent<Image>().DrawnSize * new Vector2(scale.X, scale.Y);
    }

    [Theory]
    [InlineData("GamePlay")]
    [InlineData("Level2")]
    [InlineData("Level3")]
    [InlineData("Level4")]
    [InlineData("Level5")]
    public void EveryScenesEndsInTheSameBarOfThreeBigButtons_UnderConfettiFromTheTop(string scene)
    {
        PlayToTheEnd(scene);
        // The event list keeps old entries, so only a burst from the last 3 seconds ends the wait;
        // one from earlier in play does not.
        player.WaitUntil(() => player.Events.Any(e => e.Kind == "particles" && e.Value == Cues.FinalPar1 && e.Time > player.World.Clock.Time - 3f), 10f, "the confetti");
        Assert.All(["finalpar1", "finalpar2"], cue => Assert.True(player.PositionOf(cue).Y >= 540f, $"{cue} falls from above the frame"));
        // Positions are compared exactly below, so the buttons first get time to come to rest.
        player.Seconds(2.5f);

        foreach (var (button, x) in Bar)
        {
            Assert.Equal(new Vector3(x, BarY, 0f), player.PositionOf(button));
            var size = DrawnSize(button);
            Assert.True(size.X >= 150f && size.Y >= 150f, $"{button} in {scene} is {size.X:0} x {size.Y:0} design px");
        }
        Assert.Equal(DrawnSize("endbtns/Replay"), DrawnSize("endbtns/Camera"));
    }

    [Theory]
    [InlineData("Level3", "starttext", "Intro")]
    [InlineData("Level4", "Title", "Banner")]
    public void EveryTitleIsAlsoSaid_TheOpeningOneAtTheStartAndTheOneOverTheEnd(string scene, string opening, string ending)
    {
        // Counts from the start of the run, so a title spoken twice fails as surely as a silent
        // one.
        int Said(string title) => player.EventValues("sound").Count(s => s == title);
        PlayToTheEnd(scene);
        Assert.Equal(1, Said(opening));
        player.WaitUntil(() => Said(ending) == 1, 5f, $"{ending} said");
        // Three more seconds give a repeated ending title the chance to show up.
        player.Seconds(3f);
        Assert.Equal(1, Said(ending));
    }

    [Fact]
    public void TheFriendsHopAndGiggleAndTheGirlComesUpToCheer()
    {
        var rests = new Dictionary<string, Vector3>
        {
            ["Friends/char1"] = new(-380f, 93f, 0f), ["Friends/char2"] = new(-4f, 108f, 0f), ["Friends/char3"] = new(381f, 130f, 0f),
        };
        const float girlRest = -300f;
        PlayToTheEnd(FeedingVisit.SceneName);
        Assert.True(player.PositionOf("CheerGirl").Y < -540f - 200f, "the girl waits below the frame");
        var highest = rests.Keys.ToDictionary(f => f, _ => float.MinValue);
        string[] cast = ["char1", "char2", "char3", "CheerGirl"];
        int Said() => player.EventValues("sound").Count(cast.Contains);
        // Cast sounds made while feeding are subtracted, leaving those of the celebration.
        int said = Said();
        // The condition also records each friend's highest point as it is polled. Standing at rest
        // is not enough, since that holds before the hop too: char1 rests at 93 and must have been
        // seen above 123.
        player.WaitUntil(() =>
        {
            foreach (var f in rests.Keys) highest[f] = MathF.Max(highest[f], player.PositionOf(f).Y);
            return player.PositionOf("CheerGirl").Y == girlRest && rests.Keys.All(f => player.PositionOf(f) == rests[f] && highest[f] > rests[f].Y + 30f);
        }, 10f, "the cast to cheer and settle");
        Assert.Equal(4, Said() - said);
    }
}
