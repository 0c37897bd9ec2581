using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The end of a play scene, shared by every scene's <c>sharescenarion</c>: the two end buttons spring
/// in, the minigame panel (where the scene has one) follows and starts its game when it is full size,
/// then confetti, a finishing sound and a praise voice, the cast on show joins the cheer, and the level
/// counts as finished. The scene's own opening step comes before.
/// </summary>
public static class Celebration
{
    private const float SpringTime = 0.8f;

    public static void Run(Behaviour controller, GameObject endbtns, CelebrationButton first, CelebrationButton second)
    {
        ScaleInButtons(endbtns, first, second);
        Cheer(controller.World);
    }

    /// <summary>
    /// As Run, with the minigame panel scaled in (after panelDelay, when given) before the cheer. Its
    /// completion <c>start_minigame</c> goes to the controller's object: a controller that does not answer
    /// it itself declares <c>[Expects("start_minigame")]</c>, and its scene answers it or lists it as unanswered.
    /// </summary>
    public static void Run(Behaviour controller, GameObject endbtns, CelebrationButton first, CelebrationButton second,
        GameObject minigame, float? panelDelay = null)
    {
        ScaleInButtons(endbtns, first, second);
        Tween.ScaleTo(minigame, new()
        {
            x = 1f, y = 1f, time = SpringTime, delay = panelDelay, easetype = Ease.spring,
            oncomplete = "start_minigame", oncompletetarget = controller.GameObject,
        });
        Cheer(controller.World);
    }

    private static void ScaleInButtons(GameObject endbtns, CelebrationButton first, CelebrationButton second)
    {
        ScaleIn(endbtns.Transform.GetChild(0).GameObject, first);
        ScaleIn(endbtns.Transform.GetChild(1).GameObject, second);
    }

    private static void ScaleIn(GameObject button, CelebrationButton entrance) =>
        Tween.ScaleTo(button, new() { x = entrance.X, y = entrance.Y, time = SpringTime, delay = entrance.Delay, easetype = Ease.spring });

    private static void Cheer(World world)
    {
        LevelProgress.FinishActiveLevel(world);
        PlayTime.Celebrating(world);
        Cues.Celebrate(world);
        Cues.Praise(world);
        CastJoinsIn(world);
    }

    /// <summary>Every cast member on show hops for joy (and comes in first, where it waits off stage).</summary>
    public static void CastJoinsIn(World world)
    {
        foreach (var member in world.FindObjectsOfType<JoinsTheCheer>().ToArray()) member.Cheer();
    }
}
