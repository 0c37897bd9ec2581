using Playday.Engine;

namespace Playday.Game.Scenes.House;

// The next button through the choice groups, the finale and the way home.
public sealed partial class HouseScene
{
    private const float OffStageX = -548f;
    private static readonly Color NextWaiting = new(1, 1, 1, 0.5f);
    private static readonly float[] DecorationSlotY = [287f, 101f, -96f, -293f];
    private static readonly float[] BoardSlotY = [365.5f, 162f, -83f, -326f];

    public void nextbtnfun()
    {
        if (!dressing || counter > BoardsGroup) return;
        var next = World.Find("nextbtn");
        next.GetComponent<Button>().Enabled = false;
        next.GetComponent<Image>().color = NextWaiting;
        Cues.Celebrate(World);
        int old = counter;
        counter = old + 1;
        if (old == 0) LightsOutDecorationsIn();
        if (counter == 2) DecorationsOutBoardsIn();
        if (counter == 3) BoardsOutHouseDone(next);
    }

    private void LightsOutDecorationsIn()
    {
        SlideOut(Need(lights_parent), LightSlotY.Length);
        SlideIn(Need(decoration_parent), DecorationSlotY);
    }

    private void DecorationsOutBoardsIn()
    {
        SlideOut(Need(decoration_parent), DecorationSlotY.Length);
        SlideIn(Need(boards_parent), BoardSlotY);
    }

    private void BoardsOutHouseDone(GameObject next)
    {
        SlideOut(Need(boards_parent), BoardSlotY.Length);
        Tween.MoveTo(next, new() { y = -780f, time = 1f, delay = 0.8f, easetype = Ease.easeInBack });
        Tween.MoveTo(Need(Grid), Then(new() { y = -1500f, time = 1f, delay = 1f, easetype = Ease.easeInBack }, nameof(sharescenarion)));
    }

    // A group leaves to the left one button after another, 0.2 s apart. A quick child may press next
    // before the group's last buttons have dropped in: their entrance, still waiting, would start after
    // the exit and leave them standing beside the house, so it is called off first.
    private static void SlideOut(GameObject group, int buttons)
    {
        for (int c = 0; c < buttons; c++)
        {
            var child = group.Transform.GetChild(c).GameObject;
            Tween.StopAll(child);
            float? delay = c == 0 ? null : c * 0.2f;
            Tween.MoveTo(child, new() { x = OffStageX, time = 0.8f, delay = delay, easetype = Ease.easeInBack });
        }
    }

    // The next group drops in after the last one has gone, 0.5 s apart, turning upright.
    private static void SlideIn(GameObject group, float[] slotY)
    {
        for (int c = 0; c < slotY.Length; c++)
        {
            var child = group.Transform.GetChild(c).GameObject;
            float delay = 1f + c * 0.5f;
            Tween.MoveTo(child, new() { y = slotY[c], time = 0.8f, delay = delay, easetype = Ease.easeOutBack });
            Tween.RotateTo(child, new() { z = 0f, time = 0.8f, delay = delay, easetype = Ease.linear });
        }
    }

    private void sharescenarion()
    {
        Require.Present(AdsManager.instance, nameof(AdsManager)).Interstial_Show();
        Tween.MoveTo(Need(Girl), new() { y = 304.5f, time = 1f, easetype = Ease.easeInOutBack });
        Celebration.Run(this, Need(endbtns), new CelebrationButton(1f, 1f, 0f), new CelebrationButton(1f, 1f, 0.2f));
    }

    public void homebtn() => SelectionPage.Open(World);
}
