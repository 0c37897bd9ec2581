/*
 * Plays whole scenes with player.Hand set to something other than a finger, reusing the visit
 * classes so that their drags and taps go through that hand. The main theory picks a Play method
 * by scene name, then waits for the end buttons. Two further tests look at the selection itself:
 * where the first key push lands, and what switch scanning steps through before and after a piece
 * is lifted.
 */
using Playday.Engine;
using Playday.Game.Tests.Bedtime;
using Playday.Game.Tests.Feeding;

namespace Playday.Game.Tests;

/// <summary>
/// Every play scene played from its real file to its celebration with no pointer event at all: by the
/// keys, by a pad, and by one switch with scanning, through the same visits a finger plays.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class NoPointerPlayTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Five scenes by two hands give ten cases, and the pad adds house and laundry for twelve.
    /// </summary>
    public static TheoryData<string, Hand> Plays()
    {
        var plays = new TheoryData<string, Hand>();
        foreach (var scene in new[] { "house", "feeding", "laundry", "decoration", "bedtime" })
            foreach (var hand in new[] { Hand.Keys, Hand.Switch })
                plays.Add(scene, hand);
        plays.Add("house", Hand.Pad);
        plays.Add("laundry", Hand.Pad);
        return plays;
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void EveryPlaySceneIsFinishedWithoutAPointer(string scene, Hand hand)
    {
        // Must be set before the visit starts, since the Play methods name no hand themselves.
        player.Hand = hand;
        switch (scene)
        {
            case "house": PlayHouse(); break;
            case "feeding": PlayFeeding(); break;
            case "laundry": PlayLaundry(); break;
            case "decoration": PlayRoom(); break;
            default: PlayBedtime(); break;
        }
        player.WaitUntil(() => player.Object("endbtns/Replay").Transform.LocalScale.X > 0.5f, 10f, "the end buttons");
        // The last scene event must not be the main menu, which would mean that a stray choice had
        // left the scene.
        Assert.NotEqual(SceneNames.MainMenu, player.EventValues("scene").Last());
    }

    [Theory]
    [InlineData(HouseVisit.SceneName, "PopupPanel/Popup/House1Btn", "PopupPanel/Popup/House0Btn")]
    [InlineData(FeedingVisit.SceneName, "cake1", "cake1")]
    [InlineData(LaundryVisit.SceneName, "Basket/Load/clothes1", "Basket/Load/clothes1")]
    public void TheFirstPushLandsOnTheTaskAndNeverOnHome(string scene, string task, string orTask)
    {
        player.Start(scene);
        // Ready means either a piece that has its dg component, or a selectable button grown past
        // 0.7 of its size; && binds tighter than ||, so the scale applies to the button alone.
        player.WaitUntil(() => player.Object(task).GetComponentOrNull<dg>() is not null
            || player.Object(task).GetComponentOrNull<Button>() is { IsSelectable: true } && player.Object(task).Transform.LocalScale.X > 0.7f, 12f, $"{task} ready");
        player.Seconds(0.2f);
        player.Key(Key.Right);
        // Either house is a fair first choice, so two targets are accepted; the other rows repeat
        // one path.
        Assert.Contains(player.World.UI.EventSystem.SelectedGameObject, new[] { player.Object(task), player.Object(orTask) });
    }

    [Fact]
    public void ScanningStepsOnlyThroughTheTaskAndAClickAnywhereChooses()
    {
        var visit = new LaundryVisit(player).Open();
        visit.WaitUntilDraggable(LaundryVisit.Dirty(1));
        // Switched over only once the first piece is draggable, so the 240 sampled frames have a
        // task to scan.
        player.Hand = Hand.Switch;
        var seen = new HashSet<string>();
        for (int i = 0; i < 4 * 60; i++)
        {
            player.Frames(1);
            if (player.World.UI.EventSystem.SelectedGameObject is { } at) seen.Add(at.Name);
        }
        // A set drops repeats, so this fails if anything besides the first piece was ever
        // selected, even for one frame.
        Assert.Equal(["clothes1"], seen);
        Assert.True(player.Object("KeyFocus").ActiveSelf);

        // The press is at a fixed spot rather than at the piece's position, yet it must lift the
        // piece that scanning had selected.
        player.Press(new System.Numerics.Vector3(-700f, 300f, 0f));
        player.Release();
        Assert.Same(player.Object(LaundryVisit.Dirty(1)), player.World.UI.EventSystem.LiftedGameObject);
        player.Seconds(1.2f);
        // With a piece lifted, scanning moves on to places to drop it, and either one may be
        // current at this moment.
        Assert.Contains(player.World.UI.EventSystem.SelectedGameObject, new[] { player.Object(LaundryVisit.Machine), player.Object(LaundryVisit.CleanBasket) });
    }

    private void PlayHouse()
    {
        var visit = new HouseVisit(player, 1).Open();
        visit.ChooseHouse();
        visit.Build();
        visit.Dress(light: 3, decoration: 2, board: 4);
        // The ad event serves as the sign that the celebration has been reached.
        player.WaitUntil(() => player.EventValues("ad").Contains("Interstial_Show"), 5f, "the celebration");
        Assert.True(player.Object("Front/House1/light3").ActiveSelf);
    }

    private void PlayFeeding()
    {
        var visit = new FeedingVisit(player).Open();
        foreach (var (food, friend) in FeedingVisit.Menu)
        {
            visit.WaitUntilServed(food);
            visit.Drag(food, friend);
        }
    }

    private void PlayLaundry()
    {
        var visit = new LaundryVisit(player).Open();
        visit.WashEverything();
        visit.WaitForMaze();
        visit.SteerHome();
        Assert.True(visit.Arrived);
    }

    private void PlayRoom()
    {
        var visit = new RoomVisit(player).Open();
        visit.WaitForPanel();
        for (int i = 1; i <= 11; i++) visit.Place(i);
    }

    private void PlayBedtime()
    {
        var board = new BedtimeBoard(player).Begin();
        board.PlayToTheEnd();
        // The lamp is tapped only after its arrow is active in the hierarchy, as the board's play
        // alone does not finish the scene.
        player.WaitUntil(() => player.Object("LampArrow").ActiveInHierarchy, 4f, "the lamp to light up its arrow");
        player.Tap("lamp");
    }
}
