using Playday.Engine;

namespace Playday.Game;

/// <summary>The star on a level card, shown when the child has finished that level before.</summary>
public sealed class LevelStar : Behaviour
{
    public int level;

    [Needs] public GameObject? star;

    protected override void Start() =>
        Require.Present(star, nameof(star)).SetActive(LevelProgress.IsFinished(World, level));
}
