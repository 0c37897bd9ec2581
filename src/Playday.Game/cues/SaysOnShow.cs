using System.Collections;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A title that is also said aloud, for a child who cannot read it yet: each time it shows, its line
/// is spoken on its own voice source after a moment (after the praise of the step that showed it).
/// </summary>
[RequireComponent(typeof(AudioSource))]
public sealed class SaysOnShow : Behaviour
{
    [SoundName] public string line = "";
    public float delay = 0.6f;

    protected override void OnEnable() => StartCoroutine(SayAfterDelay());

    private IEnumerator SayAfterDelay()
    {
        yield return new WaitForSeconds(delay);
        GetComponent<AudioSource>().PlayOneShot(line);
    }
}
