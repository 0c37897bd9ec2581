/*
 * Two methods hand over to each other by name as each tween completes, so one flight follows
 * another, while Update mirrors the picture by comparing its x with where the flight began.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>A butterfly that wanders to random points, 10 s a flight, facing the way it flies.</summary>
public sealed class Butterflyanimation : Behaviour
{
    /// <summary>
    /// Local x where the current flight began, set by Wander.
    /// </summary>
    public float currentX;

    protected override void Start() => animation1();

    protected override void Update()
    {
        float x = Transform.LocalPosition.X;
        if (currentX <= x) Transform.LocalScale = new Vector3(-0.2f, 0.2f, 0f);
        // At equal x both tests pass and this later one wins, leaving the x scale at 0.2.
        if (currentX >= x) Transform.LocalScale = new Vector3(0.2f, 0.2f, 0f);
    }

    private void animation1() => Wander(nameof(animation2));

    private void animation2() => Wander(nameof(animation1));

    private void Wander(string then)
    {
        Tween.MoveTo(GameObject, new TweenRequest
        {
            x = World.Random.Range(-900f, 900f),
            y = World.Random.Range(-400f, 400f),
            islocal = true,
            time = 10f,
            easetype = Ease.linear,
            oncomplete = then,
            oncompletetarget = GameObject,
        });
        currentX = Transform.LocalPosition.X;
    }
}
