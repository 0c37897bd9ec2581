namespace Playday.Game;

/// <summary>A bird that crosses the screen and back, 10 s each way, entering at the left at height 255.</summary>
public sealed class BirdAnimation : ScreenCrossing
{
    protected override float EntrySide => Left;

    protected override float EntryHeight => 255f;

    protected override float CrossingSeconds => 10f;
}
