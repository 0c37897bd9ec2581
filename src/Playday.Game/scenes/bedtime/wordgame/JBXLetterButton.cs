using Playday.Engine;

namespace Jumblix;

/// <summary>
/// Lets a tile's button hand the controller the tile itself: a scene binding can only pass plain values,
/// and a copy of the template tile must report its own transform, not the template's.
/// </summary>
public sealed class JBXLetterButton : Behaviour
{
    public JBXGameController? gameController;

    public void SelectLetter() => Require.Present(gameController, "word game controller").SelectLetter(Transform);
}
