namespace Playday.Engine;

/// <summary>The time of a key, so one search serves every kind of track.</summary>
internal interface IKeyTime
{
    float Time { get; }
}
