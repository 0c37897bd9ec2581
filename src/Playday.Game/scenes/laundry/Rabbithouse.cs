using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>The rabbit's house at the end of the maze: the rabbit arriving ends the maze.</summary>
public sealed class Rabbithouse : Behaviour, ITriggerEnter2DHandler
{
    private const string RabbitTag = "player";

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag(RabbitTag)) Require.Present(Washing.instance, nameof(Washing)).endscene();
    }
}
