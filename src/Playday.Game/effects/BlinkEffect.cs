namespace Playday.Game;

/// <summary>A blink of 0.5 s per phase.</summary>
public sealed class BlinkEffect : BlinkingImage
{
    protected override float Phase => 0.5f;
}
