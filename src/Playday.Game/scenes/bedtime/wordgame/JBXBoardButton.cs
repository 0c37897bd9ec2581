using Playday.Engine;

namespace Jumblix;

/// <summary>
/// A button of the word game's board (pause, hint, sound): it answers only while the game is on. Once
/// the game has ended its board is only leaving, and a tap or a key on it must not pause the room.
/// </summary>
[RequireComponent(typeof(Button))]
public sealed class JBXBoardButton : Behaviour
{
    [Needs] public JBXGameController? gameController;

    protected override void OnEnable()
    {
        Game.Ended += Retire;
        if (Game.isGameOver) Retire();
    }

    // Also as its scene ends, with the controller gone before it: leaving its event needs no live one.
    protected override void OnDisable()
    {
        if (gameController is not null) gameController.Ended -= Retire;
    }

    private void Retire() => GameObject.GetComponent<Button>().interactable = false;

    private JBXGameController Game => Require.Present(gameController, "word game controller");
}
