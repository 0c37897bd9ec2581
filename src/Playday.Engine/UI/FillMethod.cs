namespace Playday.Engine;

/// <summary>How a filled image uncovers its picture: left to right, or clockwise from the top like a clock hand.</summary>
public enum FillMethod
{
    Horizontal,
    Radial,
}
