using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A character that answers a finger: a tap makes it sway and say its sound (a giggle, a chirp, a
/// boing). It needs a touch box of its own; nothing else in the scene hears of the tap. Keys reach it
/// as a finger does, but it is never the task.
/// </summary>
[RequireComponent(typeof(Wobble))]
[RequireComponent(typeof(AudioSource))]
public sealed class TapAnswer : Behaviour, IPointerDownHandler, IKeyTarget
{
    [SoundName] public string sound = "giggle";

    public bool IsTask => false;

    public void OnKeyConfirm() => OnPointerDown();

    public void OnPointerDown()
    {
        GetComponent<AudioSource>().PlayOneShot(sound);
        GetComponent<Wobble>().Play();
    }
}
