using System.Collections;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A picture that blinks for ever: invisible for one phase, fully visible for the next. Its own tint
/// gives way to white on every step.
/// </summary>
public abstract class BlinkingImage : Behaviour
{
    private float time;

    /// <summary>Length of each phase in seconds of game time.</summary>
    protected abstract float Phase { get; }

    protected override void Start() => StartCoroutine(blinkEffect());

    private IEnumerator blinkEffect()
    {
        var image = GameObject.GetComponent<Image>();
        while (true)
        {
            image.color = Color.White.WithAlpha(0f);
            time = Phase;
            yield return new WaitForSeconds(time);
            image.color = Color.White;
            time = Phase;
            yield return new WaitForSeconds(time);
        }
    }
}
