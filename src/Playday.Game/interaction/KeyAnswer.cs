using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Every key of the keyboard answers within its frame: a note of its own (the notes go round the
/// keyboard, played by the sound source beside it) and a sparkle where the child is looking, on the
/// selected target, else under the pointer. It changes nothing else; keys that play keep their meaning.
/// </summary>
[RequireComponent(typeof(AudioSource))]
public sealed class KeyAnswer : Behaviour
{
    private const float Margin = 80f;

    [Needs] public ParticleSystem? sparkle;

    /// <summary>The sound clips of the notes; key number n plays note n modulo their count.</summary>
    [SoundName] public string[] notes = [];

    protected override void Update()
    {
        if (World.Input.FirstKeyDown() is not { } key || notes.Length == 0) return;
        GameObject.GetComponent<AudioSource>().PlayOneShot(notes[(int)key % notes.Length]);
        var burst = Require.Present(sparkle, nameof(sparkle));
        burst.Transform.Position = LookedAt();
        burst.Play();
    }

    // Kept inside the frame, so a pointer resting off it (in a wide window's side) still shows the sparkle.
    private Vector3 LookedAt()
    {
        var at = World.UI.EventSystem.SelectedGameObject?.Transform.Position ?? World.Input.PointerWorld;
        const float halfWidth = Camera.DesignWidth / 2f - Margin, halfHeight = Camera.DesignHeight / 2f - Margin;
        return new Vector3(Math.Clamp(at.X, -halfWidth, halfWidth), Math.Clamp(at.Y, -halfHeight, halfHeight), 0f);
    }
}
