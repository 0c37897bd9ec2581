namespace Playday.Engine;

/// <summary>A number at a time (seconds from the clip's start).</summary>
public sealed class FloatKey : IKeyTime
{
    public float t;
    public float v;

    float IKeyTime.Time => t;
}
