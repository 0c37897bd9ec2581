using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>
/// A card that has been sent off to the side shrinks away there, so what has left the stage can be
/// neither seen nor pressed. It only watches where its object is; whatever sent it keeps its steps.
/// </summary>
public sealed class ShrinkOffStage : Behaviour
{
    private const float Reached = 1f;

    /// <summary>The world x the card is sent to when it leaves.</summary>
    public float offStageX = -548f;

    private bool gone;

    protected override void LateUpdate()
    {
        if (gone || Transform.Position.X > offStageX + Reached) return;
        gone = true;
        Tween.ScaleTo(GameObject, new() { x = 0f, y = 0f, time = 0.3f, easetype = Ease.easeInBack });
    }
}
