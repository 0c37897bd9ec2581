using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.House;

// The six building steps: a part is dragged onto its silhouette, then the hammer knocks it in.
public sealed partial class HouseScene
{
    private const int LastStep = 5;
    private static readonly Vector3 HammerRest = new(-426.4f, -256f, 0f);
    private static readonly Color Dimmed = new(1, 1, 1, 0.5f);

    public void AddDrag()
    {
        counter++;
        if (counter > LastStep)
            Tween.MoveTo(Need(Hammer), Then(new() { x = -1486f, y = -442.4f, time = 1f, easetype = Ease.easeInBack }, nameof(lightsmove)));
        else
            ServeStep();
        Cues.Play(World, Cues.DragSound);
    }

    private void ServeStep()
    {
        if (counter >= 1) Need(Hammer).GetComponent<Image>().color = Dimmed;
        if (counter == 0) StartGuideArrow();
        else World.Find("arrow").Transform.LocalScale = Vector3.Zero;
        ServePart(ChildOf(My_House, counter));
        ChildOf(temp, counter).GetComponent<BoxCollider>().Enabled = true;
    }

    // Only the first step shows the way from the tray to the house.
    private void StartGuideArrow()
    {
        var arrow = World.Find("arrow");
        Tween.MoveTo(arrow, new() { x = 258f, y = -116f, time = 2f, easetype = Ease.linear, loopType = LoopMode.loop });
        Tween.RotateTo(arrow, new() { z = -58f, time = 2f, easetype = Ease.linear, loopType = LoopMode.loop });
        arrow.GetComponent<Image>().Enabled = true;
    }

    // The part's touch box comes from the scene (it fits the picture as the tray shows it) and
    // is switched on only now, so no part waiting its turn takes a press or meets the hammer.
    private static void ServePart(GameObject part)
    {
        part.AddComponent<dg>();
        part.GetComponent<BoxCollider>().Enabled = true;
        part.GetComponent<Image>().color = Color.White;
        Tween.ScaleTo(part, new() { x = 1.2f, y = 1.2f, time = 0.5f, easetype = Ease.linear, loopType = LoopMode.pingPong });
        Tween.RotateTo(part, new() { z = 15f, time = 1f, easetype = Ease.linear, loopType = LoopMode.pingPong });
    }

    public void afterfix()
    {
        if (counter != 0) hammerdg();
        else Tween.MoveTo(Need(Hammer), Then(new() { x = HammerRest.X, y = HammerRest.Y, time = 1f, easetype = Ease.spring }, nameof(hammerdg)));
    }

    private void hammerdg()
    {
        Cues.Play(World, Cues.DragSound);
        var hammer = Need(Hammer);
        hammer.AddComponent<dg>();
        hammer.GetComponent<BoxCollider>().Enabled = true;
        if (hammer.GetComponentOrNull<jellyeffect>() is null) hammer.AddComponent<jellyeffect>();
        hammer.GetComponent<Image>().color = Color.White;
    }

    public void backhammer()
    {
        Tween.MoveTo(Need(Hammer), Then(new() { x = HammerRest.X, y = HammerRest.Y, z = HammerRest.Z, time = 1f, easetype = Ease.spring }, nameof(AddDrag)));
        Cues.Praise(World);
    }
}
