namespace Playday.Engine;

/// <summary>Where a text sits against its object's position: starting there, centred on it, or ending there.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
