using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>
/// The maze rabbit's look: while its body moves it hops (its picture bobs, with a hop sound each time)
/// and faces the way it goes; once home, it hops onto its house's door and goes in. Only the picture
/// moves; the body belongs to the physics.
/// </summary>
[Finds("hop", typeof(AudioSource))]
public sealed class RabbitHop : Behaviour
{
    private const float HopSeconds = 0.32f;
    private const float HopHeight = 16f;
    private const float MovingSpeed = 0.3f;

    /// <summary>The rabbit's picture, a child of the body.</summary>
    [Needs] public GameObject? look;

    private const float OntoTheDoor = 0.55f;
    private const float InAtTheDoor = 0.3f;
    private const float DoorHopHeight = 70f;
    private const float AtTheDoorScale = 0.45f;

    private float phase;
    private float goingIn = -1f;
    private Vector3 from;
    private Vector3 door;

    /// <summary>Hops from where the rabbit stopped onto the door (a point in the world) and in, drawn over its house until it is inside.</summary>
    public void GoIn(Vector3 doorAt, Transform house)
    {
        if (goingIn >= 0f) return;
        goingIn = 0f;
        from = Require.Present(look, nameof(look)).Transform.Position;
        door = doorAt;
        if (Transform.Parent == house.Parent && Transform.GetSiblingIndex() < house.GetSiblingIndex())
            Transform.SetSiblingIndex(house.GetSiblingIndex());
        Cues.Play(World, "hop");
    }

    protected override void Update()
    {
        var picture = Require.Present(look, nameof(look)).Transform;
        if (goingIn >= 0f)
        {
            GoingIn(picture);
            return;
        }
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

    private void GoingIn(Transform picture)
    {
        goingIn += World.Clock.DeltaTime;
        if (goingIn < OntoTheDoor)
        {
            float t = goingIn / OntoTheDoor;
            picture.Position = Vector3.Lerp(from, door, t) + new Vector3(0f, DoorHopHeight * MathF.Sin(t * MathF.PI), 0f);
            float size = 1f + (AtTheDoorScale - 1f) * t;
            picture.LocalScale = new Vector3(MathF.Sign(picture.LocalScale.X) * size, size, 1f);
            return;
        }
        float inside = MathF.Min(1f, (goingIn - OntoTheDoor) / InAtTheDoor);
        float shrink = AtTheDoorScale * (1f - inside);
        picture.Position = door;
        picture.LocalScale = new Vector3(MathF.Sign(picture.LocalScale.X) * shrink, shrink, 1f);
    }
}
