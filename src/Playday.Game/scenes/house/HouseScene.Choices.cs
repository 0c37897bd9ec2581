using Playday.Engine;

namespace Playday.Game.Scenes.House;

// The three choice groups that dress the built house: lights, decorations, boards.
public sealed partial class HouseScene
{
    private const int FirstLight = 6;
    private const int LastLight = 10;
    private const int LightsGroup = 0;
    private const int DecorationsGroup = 1;
    private const int BoardsGroup = 2;
    private static readonly float[] LightSlotY = [269f, 145f, 18f, -123f, -272f];

    private void lightsmove()
    {
        FlyIn(Need(lights_parent), LightSlotY);
        counter = 0;
        dressing = true;
    }

    public void house_lights(int num)
    {
        if (!Choosing(LightsGroup)) return;
        for (int i = FirstLight; i <= LastLight; i++) ChildOf(temp, i).SetActive(false);
        var chosen = ChildOf(temp, num);
        chosen.SetActive(true);
        Tween.MoveTo(World.Find("nextbtn"), new() { y = -381f, z = 0f, time = 1f, easetype = Ease.easeInOutBack });
        Cheer(chosen);
    }

    public void house_decoration(int num)
    {
        if (Choosing(DecorationsGroup)) ChooseVariant(decoration_array, nameof(decoration_array), num);
    }

    public void house_boards(int num)
    {
        if (Choosing(BoardsGroup)) ChooseVariant(boards_array, nameof(boards_array), num);
    }

    // A group's buttons choose only while it is the open one: once next has closed it, a quick second
    // tap on a leaving button must not turn next back on and skip the group that follows.
    private bool Choosing(int group) => dressing && counter == group;

    // Element 0 is never switched: only 1 to 4 are choices.
    private void ChooseVariant(GameObject[] variants, string what, int num)
    {
        for (int i = 1; i <= 4; i++) SceneArray.At(variants, i, what).SetActive(false);
        var chosen = SceneArray.At(variants, num, what);
        chosen.SetActive(true);
        var next = World.Find("nextbtn");
        next.GetComponent<Button>().Enabled = true;
        next.GetComponent<Image>().color = Color.White;
        Cheer(chosen);
    }

    private void Cheer(GameObject chosen)
    {
        Sparkle.At(World, chosen.Transform.Position);
        Cues.Praise(World);
    }
}
