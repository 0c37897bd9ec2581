namespace Playday.Game;

/// <summary>A parrot that crosses the screen and back, 12 s each way, entering at the right at height -103.</summary>
public sealed class parrotanimation : ScreenCrossing
{
    protected override float EntrySide => Right;

    protected override float EntryHeight => -103f;

    protected override float CrossingSeconds => 12f;
}
