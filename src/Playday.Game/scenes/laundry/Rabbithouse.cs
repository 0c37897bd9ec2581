using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>The rabbit's house at the end of the maze: the rabbit arriving ends the maze and goes in at the door.</summary>
public sealed class Rabbithouse : Behaviour, ITriggerEnter2DHandler
{
    private const string RabbitTag = "player";

    /// <summary>Design pixels from the house's centre to the middle of its door.</summary>
    public Vector3 door = new(0f, -40f, 0f);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(RabbitTag)) return;
        Require.Alive(Washing.instance, nameof(Washing)).endscene();
        other.GameObject.GetComponentOrNull<RabbitHop>()?.GoIn(Transform.Position + door * Transform.LossyScale.X, Transform);
    }
}
