using Jumblix.Types;
using Playday.Engine;

namespace Jumblix;

/// <summary>Gives the controller on the same object the scene's list of words with their hints.</summary>
public sealed class JBXWordsWithHints : Behaviour
{
    public bool showHintAtStart;
    public float hintBonusLoss = 0.5f;
    public WordWithHints[] wordsWithHints = [];

    // Hints that are shown anyway must not cost points, whatever the scene data says.
    protected override void Awake()
    {
        if (showHintAtStart) hintBonusLoss = 1f;
        if (GameObject.GetComponentOrNull<JBXGameController>() is not { } controller) return;
        controller.wordsWithHints = wordsWithHints;
        controller.showHintAtStart = showHintAtStart;
        controller.hintBonusLoss = hintBonusLoss;
    }
}
