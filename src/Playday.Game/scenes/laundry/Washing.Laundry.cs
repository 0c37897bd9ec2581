using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

// The wash: four dirty pieces into the machine, the soap, the door closed, the wash, the door opened,
// four clean pieces into the clean basket.
public sealed partial class Washing
{
    private const int Pieces = 4;
    private const float WashSeconds = 3f;
    private const float PiecesOutSeconds = 1f;
    private const string Machine = "machine";
    private const string CleanBasket = "basket (1)";
    private static readonly Vector3 CleanPieceBox = new(200f, 200f, 9000f);
    private static readonly Vector3 CleanPieceBoxCentre = new(0f, 0f, 1000f);

    // The pieces in the machine, renamed "newclothes" + n as they are washed; kept, not looked up by their new names.
    private readonly List<GameObject> washed = [];

    private void startgame()
    {
        Tween.MoveTo(Need(Basket), Then(new() { y = -235f, time = 1f, easetype = Ease.easeOutBounce }, nameof(clothesdg)));
        Cues.Celebrate(World);
    }

    /// <summary>Serves the next dirty piece, or the soap bottle after the fourth.</summary>
    public void clothesdg()
    {
        counter++;
        if (counter <= Pieces)
        {
            var piece = World.Find(NumberedName.Of("clothes", counter));
            piece.AddComponent<dg>();
            piece.GetComponent<BoxCollider>().Enabled = true;
            Need(arrow1).SetActive(true);
            Cues.Play(World, Cues.DragSound);
        }
        else
            Tween.MoveTo(Need(bottle), Then(new() { x = -457f, time = 1f, easetype = Ease.spring }, nameof(bottledg)));
    }

    private void bottledg()
    {
        Cues.Play(World, Cues.DragSound);
        Need(bottle).AddComponent<dg>();
        Need(arrow4).SetActive(true);
    }

    /// <summary>The soap is in: the open door can be closed.</summary>
    public void machinebtnstrue1()
    {
        DoorButton(opendoor).Enabled = true;
        Need(arrow3).SetActive(true);
    }

    public void closedoorbtn()
    {
        Cues.Praise(World);
        DoorButton(opendoor).Enabled = false;
        Cues.Play(World, "Bubbles");
        var machine = World.Find(Machine);
        machine.GetComponent<JellyWobble>().Enabled = true;
        machine.AddComponent<ScaleBtnEffect>();
        Invoke(nameof(OffMachine), WashSeconds);
        washed.Clear();
        for (int i = 1; i <= Pieces; i++)
        {
            var piece = World.Find(NumberedName.Of("clothes", i));
            piece.Name = NumberedName.Of("newclothes", i);
            washed.Add(piece);
        }
        World.Destroy(machine.GetComponent<BoxCollider>());
        ShowDoor(closed: true);
    }

    private void OffMachine()
    {
        DoorButton(closedoor).Enabled = true;
        Need(arrow2).SetActive(true);
    }

    public void opendoorbtn()
    {
        Cues.Praise(World);
        DoorButton(closedoor).Enabled = false;
        World.Find("Bubbles").GetComponent<ParticleSystem>().Stop();
        var machine = World.Find(Machine);
        machine.GetComponent<JellyWobble>().Enabled = false;
        StopPulse(machine);
        foreach (var piece in washed) Tween.ScaleTo(piece, new() { x = 1f, y = 1f, time = 1f, easetype = Ease.spring });
        Invoke(nameof(newclothesdg), PiecesOutSeconds);
        ShowDoor(closed: false);
    }

    // The pulse runs as a looping tween that outlives its behaviour; every tween on the machine is
    // stopped, not just the first found, so none is left to pulse on after the wash.
    private static void StopPulse(GameObject machine)
    {
        machine.World.Destroy(machine.GetComponent<ScaleBtnEffect>());
        Tween.StopAll(machine);
        machine.Transform.LocalScale = new Vector3(1f, 1f, 0f);
    }

    private void newclothesdg()
    {
        counter = 0;
        foreach (var piece in washed)
        {
            piece.AddComponent<dg>();
            piece.AddComponent<ScaleBtnEffect>();
            var box = piece.GetComponent<BoxCollider>();
            box.Size = CleanPieceBox;
            box.Center = CleanPieceBoxCentre;
        }
        World.Find(CleanBasket).GetComponent<BoxCollider>().Enabled = true;
    }

    /// <summary>Where keys may carry a piece of the wash: the machine and the clean basket, the right one first.</summary>
    internal static IReadOnlyList<GameObject> Stations(bool intoTheMachine)
    {
        var world = Require.Alive(instance, nameof(Washing)).World;
        GameObject machine = world.Find(Machine), basket = world.Find(CleanBasket);
        return intoTheMachine ? [machine, basket] : [basket, machine];
    }

    /// <summary>A clean piece has landed in the basket; the fourth ends the laundry.</summary>
    public void end_clothes()
    {
        int old = counter;
        counter = old + 1;
        if (old == Pieces - 1) sharescenarion();
    }

    private void sharescenarion()
    {
        Celebration.Run(this, Need(endbtns), new CelebrationButton(0.8f, 0.85f, 0.5f), new CelebrationButton(0.85f, 0.85f, 0.5f),
            Need(minigame), panelDelay: 1f);
        Invoke(nameof(test), 0.5f);
    }

    private void test() => Need(minigame).SetActive(true);

    private Button DoorButton(GameObject? door) => Need(door).GetComponent<Button>();

    private void ShowDoor(bool closed)
    {
        Need(closedoor).SetActive(closed);
        Need(opendoor).SetActive(!closed);
        Need(arrow3).SetActive(false);
    }
}
