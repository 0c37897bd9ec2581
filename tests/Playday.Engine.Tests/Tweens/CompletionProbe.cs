using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>Receives tween completions by name and notes where the watched object stood at each call.</summary>
public sealed class CompletionProbe : Behaviour
{
    public GameObject? watched;

    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Scales { get; } = [];
    public List<float> Times { get; } = [];

    private void done()
    {
        var t = (watched ?? GameObject).Transform;
        Positions.Add(t.LocalPosition);
        Scales.Add(t.LocalScale);
        Times.Add(World.Clock.Time);
    }
}
