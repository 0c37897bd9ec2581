using System.Collections;
using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A friend's face at the feeding table: it chews with a munch while eating, sips with a slurp while
/// drinking, then grins for a moment. A tap makes the friend giggle and bounce.
/// </summary>
public sealed class FriendFace : Behaviour, IPointerDownHandler
{
    private const float ChewStep = 0.16f;
    private const float GrinFor = 1.2f;
    private static readonly Vector3 Squashed = new(1.08f, 0.93f, 1f);

    /// <summary>The resting smile, the open mouth and the big grin, of which one shows at a time.</summary>
    public GameObject? smile;
    public GameObject? chew;
    public GameObject? grin;

    public AudioSource? munch;
    public AudioSource? slurp;
    public AudioSource? giggle;

    private Routine? eating;

    /// <summary>Eats (or drinks) for the given seconds.</summary>
    public void Eat(float seconds, bool drink)
    {
        if (eating is not null) StopCoroutine(eating);
        Play(drink ? slurp : munch);
        eating = StartCoroutine(Chewing(seconds, drink));
    }

    public void OnPointerDown()
    {
        if (eating is not null) return;
        Play(giggle);
        Tween.ScaleTo(GameObject, new() { x = Squashed.X, y = Squashed.Y, time = 0.12f, easetype = Ease.easeOutQuad, oncomplete = nameof(Settle), oncompletetarget = GameObject });
    }

    private void Settle() => Tween.ScaleTo(GameObject, new() { x = 1f, y = 1f, time = 0.5f, easetype = Ease.easeOutElastic });

    private IEnumerator Chewing(float seconds, bool drink)
    {
        bool open = true;
        for (float t = 0f; t < seconds; t += ChewStep)
        {
            Show(open ? chew : smile);
            if (!drink) open = !open;
            yield return new WaitForSeconds(ChewStep);
        }
        Show(grin);
        yield return new WaitForSeconds(GrinFor);
        Show(smile);
        eating = null;
    }

    private static void Play(AudioSource? sound) => Require.Present(sound, "friend's sound").Play();

    private void Show(GameObject? face)
    {
        foreach (var mouth in new[] { smile, chew, grin })
            Require.Present(mouth, "friend's mouth").SetActive(mouth == face);
    }
}
