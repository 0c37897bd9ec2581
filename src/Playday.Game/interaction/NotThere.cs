using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A draggable piece that says so when it is let go away from its place: it sways, and after a real
/// drag (or a drop by keys) it also plays a soft "not there", while its drag behaviour puts it back
/// where it started. A piece that was accepted on the way has lost its drag behaviour and is not told.
/// </summary>
[RequireComponent(typeof(Wobble))]
[RequireComponent(typeof(AudioSource))]
public sealed class NotThere : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    // Closer than this to where the finger went down, the release is a tap, not a try.
    private const float Tap = 40f;

    [SoundName] public string sound = "notthere";

    private dg? held;
    private Vector3 pressedAt;

    public void OnPointerDown()
    {
        held = GameObject.GetComponentOrNull<dg>();
        pressedAt = World.Input.PointerWorld;
    }

    public void OnPointerUp()
    {
        if (held is not { IsAlive: true }) return;
        held = null;
        Answer(tried: Vector3.Distance(World.Input.PointerWorld, pressedAt) > Tap);
    }

    /// <summary>The piece is going back: it sways, with the sound when the child tried a place.</summary>
    public void Answer(bool tried)
    {
        if (tried) GetComponent<AudioSource>().PlayOneShot(sound);
        GetComponent<Wobble>().Play();
    }
}
