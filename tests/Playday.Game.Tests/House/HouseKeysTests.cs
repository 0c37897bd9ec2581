using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// Keys banged at any moment of the house visit press only what a finger could press there and then;
/// afterwards a child who only taps still builds and dresses the whole house.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class HouseKeysTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    // The first push lands on the task at hand (a house button, the piece to move, a choice), never on
    // Home; a piece the keys lift goes back when the finger then presses, and the finger plays on.
    public static TheoryData<string, string> Bursts => new()
    {
        // moment, keys
        { "popup", "Down Down Down Enter" },           // the house on the left; next waits below the frame
        { "popup", "Up Enter Enter Space" },
        { "popup", "Right Enter Left Enter" },         // a house chosen by keys
        { "building", "Right Enter" },                 // the hammer lifted, then taken by the finger
        { "building", "Left Up Right Down" },
        { "building", "Enter Space" },
        { "lights", "Right Enter" },
        { "lights", "Down Enter Down Enter Down Enter" },
        { "decorations", "Up Enter" },                  // the lights have left and shrunk away
        { "decorations", "Down Down Enter Enter Left Enter" },
        { "boards", "Up Enter" },
        { "boards", "Up Enter Down Enter Down Enter Enter" },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void KeysAtAnyMomentPressOnlyWhatAFingerCouldAndTheVisitPlaysOn(string moment, string keys)
    {
        var visit = PlayUpTo(moment);
        foreach (var key in keys.Split(' ')) player.Key(Enum.Parse<Key>(key));

        visit = PlayOn(visit, moment);
        player.WaitUntil(() => player.EventValues("ad").Contains("Interstial_Show"), 5f, "the celebration");
        Assert.Equal(HouseVisit.SceneName, player.Scene);
        for (int k = 1; k <= 6; k++)
            Assert.Null(player.Object(visit.Target(k)).GetComponentOrNull<BoxCollider>());
        for (int group = 0; group < 3; group++)
            Assert.Single(visit.VariantsOn(group));
    }

    [Fact]
    public void AConfirmOnTheArmedNailStrikesItAsTheDraggedHammerDoes()
    {
        var visit = new HouseVisit(player, 0).Open();
        visit.ChooseHouse();
        visit.PlacePart(1);
        visit.WaitUntilDraggable("hammer");
        player.Hand = Hand.Keys;

        player.NoPointer!.Tap(player.Object(visit.Target(1)));

        Assert.Equal(1, visit.Count("sound", "hammersound"));
        Assert.Null(player.Object(visit.Target(1)).GetComponentOrNull<BoxCollider>());
        Assert.False(visit.IsDraggable("hammer"));
    }

    private HouseVisit PlayUpTo(string moment)
    {
        var visit = new HouseVisit(player, 0).Open();
        player.WaitUntil(() => visit.HouseButtonsShown, 5f, "the house buttons");
        if (moment == "popup") return visit;
        visit.ChooseHouse();
        visit.PlacePart(1);
        visit.Strike(1);
        if (moment == "building") return visit;
        visit.Build(from: 2);
        WaitForGroup(0);
        if (moment == "lights") return visit;
        visit.TapWhenArrived("LightChoices/LightBtn2", HouseVisit.LightY[1]);
        visit.TapNext();
        WaitForGroup(1);
        if (moment == "decorations") return visit;
        visit.TapWhenArrived("DecorationChoices/DecorationBtn3", HouseVisit.DecorationY[2]);
        visit.TapNext();
        WaitForGroup(2);
        return visit;
    }

    private HouseVisit PlayOn(HouseVisit visit, string moment)
    {
        if (moment is "popup" or "building")
        {
            if (moment == "popup" && player.Object("PopupPanel/Popup/House0Btn").GetComponent<Button>().Enabled) visit.ChooseHouse();
            visit = new HouseVisit(player, visit.Scene.Select_House);
            visit.Build(from: moment == "popup" ? 1 : 2);
            WaitForGroup(0);
        }
        visit.FinishDressing();
        return visit;
    }

    // The group's last button has dropped into its place.
    private void WaitForGroup(int group)
    {
        var slots = HouseVisit.SlotY[group];
        string last = $"{HouseVisit.Groups[group]}/[{slots.Length - 1}]";
        player.WaitUntil(() => player.PositionOf(last).Y == slots[^1] && player.Object(last).Transform.EulerAngles.Z == 0f, 12f, $"{last} arrived");
    }
}
