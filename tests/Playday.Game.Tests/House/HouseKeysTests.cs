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

    // The first push selects the button nearest the middle of the frame; a confirm goes home only
    // where Home was the selected button on show.
    public static TheoryData<string, string, string> Bursts => new()
    {
        // moment, keys, how the visit ends
        { "popup", "Down Down Down Enter", "dressed" },           // the house on the left; next waits below the frame
        { "popup", "Up Enter Enter Space", "dressed" },
        { "popup", "Right Enter Left Enter", "home" },            // once the choice is made, Home is all there is
        { "building", "Right Enter", "home" },                    // the lights wait above the frame: Home only
        { "building", "Left Up Right Down", "dressed" },
        { "building", "Enter Space", "dressed" },
        { "lights", "Right Enter", "dressed" },
        { "lights", "Down Enter Down Enter Down Enter", "dressed" },
        { "decorations", "Up Enter", "dressed" },                  // the lights have left and shrunk away
        { "decorations", "Down Down Enter Enter Left Enter", "dressed" },
        { "boards", "Up Enter", "dressed" },
        { "boards", "Up Enter Down Enter Down Enter Enter", "dressed" },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void KeysAtAnyMomentPressOnlyWhatAFingerCouldAndTheVisitPlaysOn(string moment, string keys, string ending)
    {
        var visit = PlayUpTo(moment);
        foreach (var key in keys.Split(' ')) player.Key(Enum.Parse<Key>(key));

        if (ending == "home")
        {
            player.WaitForScene(SceneNames.MainMenu);
            return;
        }
        visit = PlayOn(visit, moment);
        player.WaitUntil(() => player.EventValues("ad").Contains("Interstial_Show"), 5f, "the celebration");
        Assert.Equal(HouseVisit.SceneName, player.Scene);
        for (int k = 1; k <= 6; k++)
            Assert.Null(player.Object(visit.Target(k)).GetComponentOrNull<BoxCollider>());
        for (int group = 0; group < 3; group++)
            Assert.Single(visit.VariantsOn(group));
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
