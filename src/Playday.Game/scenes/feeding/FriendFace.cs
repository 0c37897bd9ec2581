using System.Collections;
using Playday.Engine;

namespace Playday.Game.Scenes.Feeding;

/// <summary>
/// A friend's face at the feeding table: it chews with a munch while eating and grins for a moment
/// after; it sips with a slurp while drinking, and its drink being the last of its meals, it goes on
/// grinning, full and happy.
/// </summary>
public sealed class FriendFace : Behaviour
{
    private const float ChewStep = 0.16f;
    private const float GrinFor = 1.2f;

    /// <summary>The resting smile, the open mouth and the big grin, of which one shows at a time.</summary>
    [Needs] public GameObject? smile;
    [Needs] public GameObject? chew;
    [Needs] public GameObject? grin;

    [Needs] public AudioSource? munch;
    [Needs] public AudioSource? slurp;

    private Routine? eating;

    /// <summary>Eats (or drinks) for the given seconds.</summary>
    public void Eat(float seconds, bool drink)
    {
        if (eating is not null) StopCoroutine(eating);
        Play(drink ? slurp : munch);
        eating = StartCoroutine(Chewing(seconds, drink));
    }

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
        if (drink) yield break;
        yield return new WaitForSeconds(GrinFor);
        Show(smile);
    }

    private static void Play(AudioSource? sound) => Require.Present(sound, "friend's sound").Play();

    private void Show(GameObject? face)
    {
        foreach (var mouth in new[] { smile, chew, grin })
            Require.Present(mouth, "friend's mouth").SetActive(mouth == face);
    }
}
