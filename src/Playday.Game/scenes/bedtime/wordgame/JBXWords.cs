using Jumblix.Types;
using Playday.Engine;

namespace Jumblix;

/// <summary>Gives the controller on the same object a plain list of words, without hints.</summary>
public sealed class JBXWords : Behaviour
{
    public JBXGameController? gameController;
    public string[] words = [];

    protected override void Awake()
    {
        gameController = GameObject.GetComponentOrNull<JBXGameController>();
        if (gameController is null || words.Length == 0) return;
        gameController.wordsWithHints = words.Select(w => new WordWithHints { word = w }).ToArray();
    }
}
