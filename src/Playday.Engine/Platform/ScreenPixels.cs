namespace Playday.Engine;

/// <summary>A frame read back from the screen: RGBA bytes, top row first.</summary>
public sealed record ScreenPixels(int Width, int Height, byte[] Rgba);
