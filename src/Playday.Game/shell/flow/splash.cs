using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The splash hands over to the main menu two seconds after it starts. It is where the ads facade is
/// made, which the menu and the loading screen ask for ads long after the splash has gone.
/// </summary>
[Uses(typeof(BlackOut))]
[Finds(nameof(AdsManager), typeof(AdsManager))]
public sealed class splash : Behaviour
{
    protected override void Start() => Invoke(nameof(startgame), 2f);

    private void startgame() => BlackOut.FadeTo(SceneNames.MainMenu);
}
