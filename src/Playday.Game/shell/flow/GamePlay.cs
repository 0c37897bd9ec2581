using Playday.Engine;

namespace Playday.Game;

/// <summary>Marks a play scene; it does nothing of its own.</summary>
public sealed class GamePlay : Behaviour
{
}
