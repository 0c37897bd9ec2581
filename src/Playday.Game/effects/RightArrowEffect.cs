using System.Numerics;

namespace Playday.Game;

/// <summary>A guide arrow that bobs 20 px to the right and back.</summary>
public sealed class RightArrowEffect : BobbingArrow
{
    protected override Vector3 TurningPoint => new(Transform.LocalPosition.X + 20f, Transform.LocalPosition.Y, 0f);
}
