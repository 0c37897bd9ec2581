using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>
/// The maze rabbit's look: while its body moves it hops (its picture bobs, with a hop sound each time)
/// and faces the way it goes. Only the picture moves; the body belongs to the physics.
/// </summary>
[Finds("hop", typeof(AudioSource))]
public sealed class RabbitHop : Behaviour
{
    private const float HopSeconds = 0.32f;
    private const float HopHeight = 16f;
    private const float MovingSpeed = 0.3f;

    /// <summary>The rabbit's picture, a child of the body.</summary>
    [Needs] public GameObject? look;

    private float phase;

    protected override void Update()
    {
        var picture = Require.Present(look, nameof(look)).Transform;
        var velocity = GetComponent<Rigidbody2D>().Velocity;
        if (velocity.Length() < MovingSpeed)
        {
            phase = 0f;
            picture.LocalPosition = Vector3.Zero;
            return;
        }
        if (phase == 0f) Cues.Play(World, "hop");
        phase += World.Clock.DeltaTime / HopSeconds;
        if (phase >= 1f)
        {
            phase -= 1f;
            Cues.Play(World, "hop");
        }
        picture.LocalPosition = new Vector3(0f, HopHeight * MathF.Sin(phase * MathF.PI), 0f);
        if (MathF.Abs(velocity.X) > MovingSpeed)
            picture.LocalScale = new Vector3(MathF.Sign(velocity.X), 1f, 1f);
    }
}
