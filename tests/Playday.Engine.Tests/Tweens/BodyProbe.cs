using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>A physics body that notes the moves handed to it and carries its object there.</summary>
public sealed class BodyProbe : Behaviour, IFixedStepMover
{
    public List<Vector3> Moves { get; } = [];

    public void MovePosition(Vector3 worldPosition)
    {
        Moves.Add(worldPosition);
        Transform.Position = worldPosition;
    }
}
