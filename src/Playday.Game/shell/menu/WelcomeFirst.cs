using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The level page's list opens scrolled down to its welcome (the cheering girl above the cards), so
/// the page's scroll demonstration shows her first and then brings the cards up into place, where they
/// stay: a card never slides away from under a finger that has just found it.
/// </summary>
public sealed class WelcomeFirst : Behaviour
{
    /// <summary>The list's height while the welcome shows.</summary>
    public float welcomeY = -1024f;

    protected override void OnEnable()
    {
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X, welcomeY, at.Z);
    }
}
