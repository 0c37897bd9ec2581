using System.Numerics;

namespace Playday.Game;

/// <summary>A guide arrow that bobs 40 px down and back.</summary>
public sealed class DownArrowEffect : BobbingArrow
{
    protected override Vector3 TurningPoint => new(Transform.LocalPosition.X, Transform.LocalPosition.Y - 40f, 0f);
}
