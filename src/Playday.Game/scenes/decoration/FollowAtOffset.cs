using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Decoration;

/// <summary>
/// Rides along with another object at the offset the scene gave it, so a picture drawn before that
/// object's children (a panel under its items) moves with them.
/// </summary>
public sealed class FollowAtOffset : Behaviour
{
    public GameObject? leader;

    private Vector3 offset;

    protected override void Start() => offset = Transform.Position - Leader.Transform.Position;

    protected override void LateUpdate() => Transform.Position = Leader.Transform.Position + offset;

    private GameObject Leader => Require.Present(leader, nameof(leader));
}
