using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>The hammer: while it is held, the arrow of the current building step shows where to strike; keys carry it to that nail.</summary>
internal sealed class HammerRule : PieceRule
{
    public override IReadOnlyList<GameObject> Places(dg piece, int n) =>
        HouseScene.StrikeTargetOfStep() is { } nail ? [nail] : [];

    public override void Press(dg piece, int n) => HouseScene.StrikeArrowOfStep()?.SetActive(true);

    public override void Release(dg piece, int n) => HouseScene.StrikeArrowOfStep()?.SetActive(false);
}
