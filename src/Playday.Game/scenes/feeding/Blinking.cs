using System.Collections;
using Playday.Engine;

namespace Playday.Game.Scenes.Feeding;

/// <summary>A friend that blinks now and then, so it looks alive while it waits for its food.</summary>
public sealed class Blinking : Behaviour
{
    private const float Shut = 0.12f;
    private const float SoonestAgain = 2.5f;
    private const float LatestAgain = 5.5f;

    /// <summary>The closed eyelids, drawn over the open eyes.</summary>
    [Needs] public GameObject? lids;

    protected override void Start() => StartCoroutine(Blink(Require.Present(lids, nameof(lids))));

    private IEnumerator Blink(GameObject closed)
    {
        while (true)
        {
            yield return new WaitForSeconds(World.Random.Range(SoonestAgain, LatestAgain));
            closed.SetActive(true);
            yield return new WaitForSeconds(Shut);
            closed.SetActive(false);
        }
    }
}
