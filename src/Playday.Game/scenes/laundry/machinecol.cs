/*
 * Turns a piece entering the trigger into the next step of the laundry. The same behaviour serves
 * both stations and picks its branch by the name of the object it sits on. Each branch places the
 * piece and starts a tween whose completion calls back into this object by method name, and the
 * last callback in the chain tells Washing to move on. Progress therefore waits for the animation
 * to end, and Washing.instance must still be alive by then.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>
/// The drop target on the washing machine and on the clean basket: a laundry piece that enters leaves
/// the child's hand, drops into the drum or the basket, and the laundry moves on; the soap bottle
/// tilts, pours and slides away.
/// </summary>
[Finds("bottle")]
[Finds("bottleparticles", typeof(ParticleSystem))]
[Uses(typeof(Cues))]
public sealed class machinecol : Behaviour, ITriggerEnterHandler
{
    private const string MachineName = "machine";
    private const string BasketName = "basket (1)";
    private const string BottleName = "bottle";
    private static readonly Vector3 BottleAtMachine = new(327f, -168f, 0f);
    private static readonly Vector3 AboveBasket = new(-3f, 220f, 0f);
    private static readonly Vector3[] InTheDrum =
    [
        new(599f, 176f, 0f),
        new(553f, 176f, 0f),
        new(642.7f, 176f, 0f),
        new(588.4f, 143.5f, 0f),
    ];

    public void OnTriggerEnter(BoxCollider other)
    {
        var piece = other.GameObject;
        if (piece.GetComponentOrNull<dg>() is { } drag) World.Destroy(drag);
        // Without this collider the piece cannot enter again during its tweens and advance the
        // laundry's count twice.
        World.Destroy(other);
        if (GameObject.Name == MachineName) IntoTheMachine(piece);
        if (GameObject.Name == BasketName) IntoTheBasket(piece);
        // Comes after the branches, which move the piece, so the sparkle shows where it was placed
        // rather than where it entered.
        Sparkle.At(World, piece.Transform.Position);
    }

    private void IntoTheMachine(GameObject piece)
    {
        Need(Laundry.arrow2).SetActive(false);
        // Zero means no numbered piece, as with the bottle; "clothes3" gives 3 and takes the third
        // place, x 642.7.
        int n = NumberedName.Match(piece.Name, "clothes", 1, InTheDrum.Length);
        if (n != 0)
        {
            piece.Transform.LocalPosition = InTheDrum[n - 1];
            Cues.Praise(World);
        }
        if (piece.Name == BottleName) Pour(piece);
        if (piece.CompareTag("clothes")) Tumble(piece);
    }

    /// <summary>
    /// Starts a chain of bottlepar, outbottle and backscene2: one second each to tilt, pour,
    /// straighten and slide off, so the door can be closed about four seconds later.
    /// </summary>
    private void Pour(GameObject bottle)
    {
        bottle.Transform.LocalPosition = BottleAtMachine;
        Cues.Praise(World);
        Tween.RotateTo(bottle, Then(new() { z = 60f, time = 1f, easetype = Ease.easeInBack }, nameof(bottlepar)));
        Need(Laundry.arrow4).SetActive(false);
        Need(Laundry.arrow2).SetActive(false);
    }

    // Upside down into the drum, turning upright while it shrinks to half size.
    private void Tumble(GameObject piece)
    {
        piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        // Its end calls clothesdg, which serves the next piece, or the soap after the fourth.
        Tween.ScaleTo(piece, Then(new() { x = 0.5f, y = 0.5f, time = 0.8f, easetype = Ease.linear }, nameof(backscene)));
        Tween.RotateTo(piece, new() { z = 0f, time = 0.8f, easetype = Ease.linear });
    }

    private void IntoTheBasket(GameObject piece)
    {
        Need(Laundry.arrow1).SetActive(false);
        piece.Transform.LocalPosition = AboveBasket;
        Tween.MoveTo(piece, Then(new() { y = 81f, time = 1f, easetype = Ease.easeOutBounce }, nameof(backscene3)));
        Cues.Praise(World);
    }

    private void bottlepar()
    {
        Cues.Play(World, "bottleparticles");
        Tween.RotateTo(World.Find(BottleName), Then(new() { z = 0f, time = 1f, delay = 1f, easetype = Ease.easeInBack }, nameof(outbottle)));
    }

    private void outbottle() =>
        Tween.MoveTo(World.Find(BottleName), Then(new() { x = -1325f, time = 1f, easetype = Ease.easeInBack }, nameof(backscene2)));

    private void backscene() => Laundry.clothesdg();

    private void backscene2()
    {
        Laundry.machinebtnstrue1();
        Cues.Praise(World);
    }

    private void backscene3() => Laundry.end_clothes();

    private static Washing Laundry => Require.Alive(Washing.instance, nameof(Washing));

    private static GameObject Need(GameObject? obj) => Require.Present(obj, "laundry arrow");

    /// <summary>
    /// The tween runs on the piece or bottle, but the named method lives here, so completion is
    /// directed to this object.
    /// </summary>
    private TweenRequest Then(TweenRequest request, string method) =>
        request with { oncomplete = method, oncompletetarget = GameObject };
}
