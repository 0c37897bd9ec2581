namespace Playday.Game;

/// <summary>A blink of 0.55 s per phase.</summary>
public sealed class Blink2 : BlinkingImage
{
    protected override float Phase => 0.55f;
}
