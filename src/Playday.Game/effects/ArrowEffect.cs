namespace Playday.Game;

/// <summary>A guide arrow that breathes: it grows to 1.05 and back every half second.</summary>
public sealed class ArrowEffect : Pulse
{
    protected override float Size => 1.05f;
}
