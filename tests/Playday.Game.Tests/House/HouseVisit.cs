using System.Numerics;
using Playday.Engine;
using Playday.Game.Scenes.House;

namespace Playday.Game.Tests;

/// <summary>
/// A child's visit to the house scene, played from the real "GamePlay" file through the pointer only:
/// waits for what a child would wait for (a button that has arrived, a piece that has started to pulse)
/// and then taps or drags it.
/// </summary>
internal sealed class HouseVisit(ScenePlayer player, int house)
{
    public const string SceneName = "GamePlay";
    public const float HouseButtonScale = 0.7362837f;

    /// <summary>Where the hammer waits between strikes, over the tray's lower right corner.</summary>
    public static readonly Vector3 HammerRest = new(-426.4f, -256f, 0f);

    public string Part(int k) => $"Grid/House{house}/item{k}";

    public string Hint(int k) => $"Front/House{house}/target{k}/hint{k}";

    public string Target(int k) => $"Front/House{house}/target{k}";

    public string StrikeArrow(int k) => $"Front/House{house}/target{k}/strikearrow";

    public HouseScene Scene => player.Object("Controller").GetComponent<HouseScene>();

    public HouseVisit Open()
    {
        player.Start(SceneName);
        player.WaitForScene(SceneName);
        return this;
    }

    /// <summary>Waits for both house buttons to grow in, then taps this visit's house.</summary>
    public void ChooseHouse()
    {
        player.WaitUntil(() => HouseButtonsShown, 5f, "the house buttons");
        player.Tap($"PopupPanel/Popup/House{house}Btn");
    }

    public bool HouseButtonsShown => Scale("PopupPanel/Popup/House1Btn").X == HouseButtonScale;

    public void WaitUntilDraggable(string path) =>
        player.WaitUntil(() => IsDraggable(path), 12f, $"{path} draggable");

    public bool IsDraggable(string path) => player.Object(path).GetComponentOrNull<dg>() is not null;

    public void PlacePart(int k)
    {
        WaitUntilDraggable(Part(k));
        player.Drag(Part(k), Hint(k), 0.5f);
    }

    public void Strike(int k)
    {
        WaitUntilDraggable("hammer");
        player.Drag("hammer", Target(k), 0.5f);
    }

    /// <summary>The six building steps (or the rest of them), each part placed and knocked in.</summary>
    public void Build(int from = 1)
    {
        for (int k = from; k <= 6; k++)
        {
            PlacePart(k);
            Strike(k);
        }
    }

    /// <summary>Waits until the button has come to rest where it shows, then taps it.</summary>
    public void TapWhenArrived(string path, float y)
    {
        player.WaitUntil(() => player.PositionOf(path).Y == y && player.Object(path).Transform.EulerAngles.Z == 0f, 12f, $"{path} arrived");
        player.Tap(path);
    }

    /// <summary>Waits until the next arrow stands shown (it hides while it waits for a choice), then taps it.</summary>
    public void TapNext()
    {
        player.WaitUntil(() => Scale("nextbtn").X == 1f, 12f, "the next arrow shown");
        TapWhenArrived("nextbtn", -381f);
    }

    /// <summary>Light 1 to 5, decoration 1 to 4 and board 1 to 4, each followed by the next button.</summary>
    public void Dress(int light, int decoration, int board)
    {
        TapWhenArrived($"LightChoices/LightBtn{light}", LightY[light - 1]);
        TapNext();
        TapWhenArrived($"DecorationChoices/DecorationBtn{decoration}", DecorationY[decoration - 1]);
        TapNext();
        TapWhenArrived($"BoardChoices/BoardBtn{board}", BoardY[board - 1]);
        TapNext();
    }

    /// <summary>
    /// Dresses the house from wherever its choices stand, as a child who only taps would: in the open
    /// group a choice if none is made yet, then next, until the third press has sent the house away.
    /// </summary>
    public void FinishDressing()
    {
        for (int group = Scene.counter; group < 3; group = Scene.counter)
        {
            if (!ChoiceMade(group)) TapWhenArrived($"{Groups[group]}/{Buttons[group]}1", SlotY[group][0]);
            TapNext();
        }
    }

    /// <summary>Whether one of the group's variants shows: a light of the house, a decoration, a board.</summary>
    public bool ChoiceMade(int group) => VariantsOn(group).Any();

    public IEnumerable<int> VariantsOn(int group) => Enumerable.Range(1, group == 0 ? 5 : 4)
        .Where(i => player.Object(group switch
        {
            0 => $"Front/House{house}/light{i}",
            1 => $"Dressing/Decorations/decoration{i}",
            _ => $"Dressing/Boards/board{i}",
        }).ActiveSelf);

    public static readonly string[] Groups = ["LightChoices", "DecorationChoices", "BoardChoices"];
    private static readonly string[] Buttons = ["LightBtn", "DecorationBtn", "BoardBtn"];

    public static readonly float[] LightY = [269f, 145f, 18f, -123f, -272f];
    public static readonly float[] DecorationY = [287f, 101f, -96f, -293f];
    public static readonly float[] BoardY = [365.5f, 162f, -83f, -326f];
    public static readonly float[][] SlotY = [LightY, DecorationY, BoardY];

    public Vector3 Scale(string path) => player.Object(path).Transform.LocalScale;

    public Image ImageOf(string path) => player.Object(path).GetComponent<Image>();

    public int Count(string kind, string value) => player.Events.Count(e => e.Kind == kind && e.Value == value);
}
