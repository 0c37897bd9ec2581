using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Every key of the keyboard answers within its frame: a note of its own (the notes go round the
/// keyboard, played by the sound source beside it) and a sparkle where the child is looking, on the selected button, else under the
/// pointer. It changes nothing else; keys that play keep their meaning.
/// </summary>
[RequireComponent(typeof(AudioSource))]
public sealed class KeyAnswer : Behaviour
{
    [Needs] public ParticleSystem? sparkle;

    /// <summary>The sound clips of the notes; key number n plays note n modulo their count.</summary>
    [SoundName] public string[] notes = [];

    protected override void Update()
    {
        if (World.Input.FirstKeyDown() is not { } key || notes.Length == 0) return;
        GameObject.GetComponent<AudioSource>().PlayOneShot(notes[(int)key % notes.Length]);
        var burst = Require.Present(sparkle, nameof(sparkle));
        burst.Transform.Position = LookedAt() with { Z = 0f };
        burst.Play();
    }

    private System.Numerics.Vector3 LookedAt() =>
        World.UI.EventSystem.SelectedGameObject?.Transform.Position ?? World.Input.PointerWorld;
}
