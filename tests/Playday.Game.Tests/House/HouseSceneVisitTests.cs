/*
 * Plays the house scene through a HouseVisit, from choosing a house to the celebration, and checks
 * that early or repeated taps change nothing. A visit has a fixed order: choose a house, place and
 * strike six parts, then pick a light, a decoration and a board, each followed by the next button.
 * The scene's counter follows that order, from -1 at the start to the index of the open choice
 * group, and reaches 3 after the last press. The tests act through the visit's waiting methods and
 * use the player directly where a tap should come too early or have no effect.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The house scene from the popup to the celebration and home, as a child plays it.</summary>
[Collection(GameStatics.Name)]
public sealed class HouseSceneVisitTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0, 2, 3, 1)]
    [InlineData(1, 5, 1, 4)]
    public void AWholeVisitBuildsAndDressesTheChosenHouseThenCelebratesAndGoesHome(int house, int light, int decoration, int board)
    {
        var visit = new HouseVisit(player, house).Open();
        Assert.Equal(-1, visit.Scene.counter);
        visit.ChooseHouse();
        Assert.Contains("random1", player.EventValues("sound"));

        visit.Build();
        // The hammer leaves after the sixth strike, so its arrival at this spot marks the end of
        // the building.
        player.WaitUntil(() => player.PositionOf("hammer") == new Vector3(-1486f, -442.4f, 0f), 12f, "the hammer gone");
        for (int k = 1; k <= 6; k++)
        {
            // A finished step shows its hint in full white and hides the loose part. With its
            // collider gone, the target can't be struck again.
            Assert.Equal(Color.White, visit.ImageOf(visit.Hint(k)).color);
            Assert.Equal(Vector3.One with { Z = 0f }, visit.Scale(visit.Hint(k)));
            Assert.False(visit.ImageOf(visit.Part(k)).Enabled);
            Assert.Null(player.Object(visit.Target(k)).GetComponentOrNull<BoxCollider>());
        }
        // 1 - house is the other house, so for house 0 this checks that House1 is hidden.
        Assert.False(player.Object($"Front/House{1 - house}").ActiveSelf);
        Assert.False(player.Object($"Grid/House{1 - house}").ActiveSelf);
        // One sound for each of the six strikes.
        Assert.Equal(6, visit.Count("sound", "hammersound"));

        visit.Dress(light, decoration, board);
        player.WaitUntil(() => player.EventValues("ad").Contains("Interstial_Show"), 5f, "the celebration");
        // Exactly the chosen variant may show. With light 2, light2 is on and the other four are
        // off.
        for (int i = 1; i <= 5; i++)
            Assert.Equal(i == light, player.Object($"Front/House{house}/light{i}").ActiveSelf);
        for (int i = 1; i <= 4; i++)
        {
            Assert.Equal(i == decoration, player.Object($"Dressing/Decorations/decoration{i}").ActiveSelf);
            Assert.Equal(i == board, player.Object($"Dressing/Boards/board{i}").ActiveSelf);
        }

        player.Seconds(1.5f);
        Assert.Equal(new Vector3(1, 1, 0), visit.Scale("endbtns/Home"));
        Assert.Equal(new Vector3(1, 1, 0), visit.Scale("endbtns/Replay"));
        Assert.Single(player.EventValues("ad"), "Interstial_Show");
        player.Seconds(1.5f);
        Assert.Equal(304.5f, player.PositionOf("Girl").Y);

        player.Tap("endbtns/Home");
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
    }

    [Fact]
    public void OnlyTheFirstHouseButtonPressCounts()
    {
        var visit = new HouseVisit(player, 0).Open();
        visit.ChooseHouse();
        // Tapped right after the first choice. The button sound is still counted once, so the
        // second press isn't merely overruled but ignored.
        player.Tap("PopupPanel/Popup/House1Btn");

        Assert.Equal(0, visit.Scene.Select_House);
        Assert.Equal(1, visit.Count("sound", Cues.ButtonSound));
        Assert.True(player.Object("Front/House0").ActiveSelf);
        Assert.False(player.Object("Front/House1").ActiveSelf);
        // Waits until building has begun, so a late switch to the other house would show too.
        visit.WaitUntilDraggable(visit.Part(1));
        Assert.False(player.Object("Grid/House1").ActiveSelf);
    }

    [Fact]
    public void TheNextButtonCannotBePressedTwiceWithoutAChoiceInBetween()
    {
        var visit = new HouseVisit(player, 1).Open();
        visit.ChooseHouse();
        visit.Build();
        visit.TapWhenArrived("LightChoices/LightBtn1", HouseVisit.LightY[0]);
        visit.TapNext();
        Assert.Equal(1, visit.Scene.counter);
        // Taken after the first press, so the useless tap must add nothing and the next real one
        // exactly one.
        int cheers = visit.Count("particles", Cues.FinalPar1);

        player.Tap("nextbtn");
        // Leaves time for a late effect of the second tap to appear.
        player.Seconds(4f);
        Assert.Equal(1, visit.Scene.counter);
        Assert.Equal(cheers, visit.Count("particles", Cues.FinalPar1));

        visit.TapWhenArrived("DecorationChoices/DecorationBtn2", HouseVisit.DecorationY[1]);
        visit.TapNext();
        Assert.Equal(2, visit.Scene.counter);
        Assert.Equal(cheers + 1, visit.Count("particles", Cues.FinalPar1));
    }

    [Fact]
    public void AChoiceTappedWhileItsGroupLeavesChoosesNothingAndNextStaysOff()
    {
        var visit = new HouseVisit(player, 0).Open();
        visit.ChooseHouse();
        visit.Build();
        var next = player.Object("nextbtn").GetComponent<Button>();
        (string Group, string Button, int Chosen)[] groups = [("LightChoices", "LightBtn", 2), ("DecorationChoices", "DecorationBtn", 3), ("BoardChoices", "BoardBtn", 1)];
        // Each group's first choice differs from 4, so a tap on button 4 that still worked would
        // change the variant shown.
        for (int g = 0; g < groups.Length; g++)
        {
            var (group, button, chosen) = groups[g];
            // Buttons count from 1 and slots from 0: light 2 is waited for at LightY[1], which is
            // 145.
            visit.TapWhenArrived($"{group}/{button}{chosen}", HouseVisit.SlotY[g][chosen - 1]);
            visit.TapNext();
            int sparkles = player.EventValues("particles").Count();

            // Comes straight after the next press, with no wait, so the group is still on its way
            // out.
            player.Tap($"{group}/{button}4");
            Assert.Equal([chosen], visit.VariantsOn(g));
            Assert.Equal(sparkles, player.EventValues("particles").Count());
            Assert.False(next.Enabled);
            // The press on next moves the counter one group on, and the late tap must not move it
            // again: 1, 2 and then 3.
            Assert.Equal(g + 1, visit.Scene.counter);
        }
    }

    [Fact]
    public void AQuickChildLeavesNoChoiceButtonBehindWhenTheGroupsLeave()
    {
        var visit = new HouseVisit(player, 0).Open();
        visit.ChooseHouse();
        visit.Build();
        // Each choice is tapped as soon as its own button has arrived, so others in the group may
        // still be dropping in when it leaves.
        visit.Dress(1, 1, 1);
        player.WaitUntil(() => player.EventValues("ad").Contains("Interstial_Show"), 5f, "the celebration");
        player.Seconds(3f);
        // Goes through every button and not just the chosen one, as all of them must end at the
        // same x.
        foreach (var group in new[] { "LightChoices", "DecorationChoices", "BoardChoices" })
            foreach (var button in player.Object(group).Transform.Children)
                Assert.Equal(-548f, button.Position.X);
    }
}
