using Playday.Engine;

namespace Playday.Game;

/// <summary>The end button that plays the scene again from its start, through the fade.</summary>
[Uses(typeof(BlackOut))]
public sealed class ReplayButton : Behaviour
{
    public void replaybtn()
    {
        Cues.Play(World, Cues.ButtonSound);
        BlackOut.FadeTo(World.Scenes.ActiveSceneName);
    }
}
