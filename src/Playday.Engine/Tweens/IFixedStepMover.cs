using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// A physics body on a tweened object: its tweens advance on fixed steps, and moves reach it as a move
/// to the new world position so that the body, not the transform, carries the object.
/// </summary>
public interface IFixedStepMover
{
    void MovePosition(Vector3 worldPosition);
}
