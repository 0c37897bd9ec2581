using Playday.Engine;

namespace Playday.Game;

/// <summary>The splash hands over to the main menu two seconds after it starts.</summary>
[Uses(typeof(BlackOut))]
public sealed class splash : Behaviour
{
    protected override void Start() => Invoke(nameof(startgame), 2f);

    private void startgame() => BlackOut.FadeTo(SceneNames.MainMenu);
}
