using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>A guide arrow that bobs 0.2 camera units (10 px) to the right and back.</summary>
public sealed class LeftArrowEffect : BobbingArrow
{
    private const float Bob = 0.2f * Camera.Unit;

    protected override Vector3 TurningPoint => new(Transform.Position.X + Bob, Transform.Position.Y, 0f);
}
