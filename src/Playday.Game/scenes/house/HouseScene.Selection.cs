/*
 * Carries the scene from its opening to the first building step as a chain of tweens. Start opens
 * the popup, whose finished tween brings in the buttons; HouseSelection shrinks them and slides
 * the popup's parent away, and the end of that slide brings in the grid, drops the parts and
 * schedules AddDrag. The choice also sets Select_House, temp and My_House, which the building
 * steps read.
 */
using Playday.Engine;

namespace Playday.Game.Scenes.House;

// The house-choice popup and the entrance of the building grid.
public sealed partial class HouseScene : ISceneChecked
{
    private const float HouseButtonScale = 0.7362837f;

    // Children 1 and 2 of the popup are the two houses to choose, whose buttons the choice switches off.
    public IEnumerable<(string Field, string Problem)> SceneProblems()
    {
        // A missing popup or too few children is left to the Needs on the field; only a missing
        // Button is reported here.
        if (Popup is null) yield break;
        foreach (int house in (int[])[1, 2])
            if (house < Popup.Transform.ChildCount && Popup.Transform.GetChild(house).GameObject is var choice && choice.GetComponentOrNull<Button>() is null)
                yield return (nameof(Popup), $"child {house} (\"{choice.Name}\") is a house to choose and needs a Button");
    }
    private static readonly float[] PartSlotY = [358f, 234f, 107f, -34f, -183f, -323f];

    protected override void Start()
    {
        // AddDrag counts up before it serves, so -1 makes its first call step 0.
        counter = -1;
        var popup = Need(Popup);
        Tween.ScaleTo(popup, Then(new() { x = 1f, y = 1f, time = 1f, easetype = Ease.spring }, nameof(popupbtnshow)));
        Tween.RotateTo(popup, new() { z = 0f, time = 0.5f, easetype = Ease.linear });
    }

    private void popupbtnshow()
    {
        Tween.ScaleTo(ChildOf(Popup, 0), new() { x = 1f, y = 1f, time = 1f, easetype = Ease.easeOutElastic });
        Tween.ScaleTo(ChildOf(Popup, 1), new() { x = HouseButtonScale, y = HouseButtonScale, time = 1f, delay = 0.2f, easetype = Ease.easeOutElastic });
        Tween.ScaleTo(ChildOf(Popup, 2), new() { x = HouseButtonScale, y = HouseButtonScale, time = 1f, delay = 0.4f, easetype = Ease.easeOutElastic });
        Cues.Play(World, "random1");
    }

    public void HouseSelection(int num)
    {
        // The same index picks the child of front here and of Grid later, so it must be 0 or 1.
        Select_House = num;
        Cues.Play(World, Cues.ButtonSound);
        var first = ChildOf(Popup, 1);
        var second = ChildOf(Popup, 2);
        Tween.ScaleTo(first, Then(new() { x = 0f, y = 0f, time = 0.8f, delay = 0.2f, easetype = Ease.easeInBack }, nameof(parplay1)));
        Tween.ScaleTo(second, Then(new() { x = 0f, y = 0f, time = 0.8f, delay = 0.4f, easetype = Ease.easeInBack }, nameof(parplay2)));
        var container = Require.Present(Need(Popup).Transform.Parent, "parent of Popup").GameObject;
        // The buttons are gone after 1.0 s and 1.2 s, so both bursts start before the slide does
        // at 1.8 s.
        Tween.MoveTo(container, Then(new() { x = 2133f, time = 1f, delay = 1.8f, easetype = Ease.easeInBack }, nameof(GridMove)));
        // Both buttons stop at once: only the first press counts.
        first.GetComponent<Button>().Enabled = false;
        second.GetComponent<Button>().Enabled = false;
        temp = ChildOf(front, Select_House);
        temp.SetActive(true);
    }

    private void parplay1()
    {
        Burst(0).Play();
        Cues.Play(World, Cues.DragSound);
    }

    private void parplay2() => Burst(1).Play();

    private ParticleSystem Burst(int index) => SceneArray.At(par, index, nameof(par));

    private void GridMove() =>
        Tween.MoveTo(Need(Grid), Then(new() { x = 152f, time = 1f, easetype = Ease.spring }, nameof(GridAnimation)));

    private void GridAnimation()
    {
        My_House = ChildOf(Grid, Select_House);
        My_House.SetActive(true);
        FlyIn(My_House, PartSlotY);
        // By 2.6 s part 0, the only one step 0 serves, has long landed; the last part starts at
        // 2.5 s and is still dropping.
        Invoke(nameof(AddDrag), 2.6f);
    }

    // Drops the children into a column, half a second apart; each turns upright on the way.
    private static void FlyIn(GameObject parent, float[] slotY)
    {
        for (int c = 0; c < slotY.Length; c++)
        {
            var child = parent.Transform.GetChild(c).GameObject;
            float? delay = c == 0 ? null : c * 0.5f;
            Tween.MoveTo(child, new() { y = slotY[c], time = 0.8f, delay = delay, easetype = Ease.easeOutBack });
            // Child 3 turns from 0.5 s to 2.0 s and drops from 1.5 s to 2.3 s, so it is upright
            // before it lands.
            Tween.RotateTo(child, new() { z = 0f, time = c == 0 ? 0.8f : c * 0.5f, delay = c == 0 ? null : 0.5f, easetype = Ease.linear });
        }
    }
}
