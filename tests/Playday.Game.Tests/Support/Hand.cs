namespace Playday.Game.Tests;

/// <summary>How a test child plays: with a finger, or with no pointer at all (keys, a pad, one switch).</summary>
public enum Hand
{
    Finger,
    Keys,
    Pad,
    Switch,
}
