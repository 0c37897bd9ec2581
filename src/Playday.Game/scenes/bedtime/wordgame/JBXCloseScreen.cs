using Playday.Engine;

namespace Jumblix;

/// <summary>A screen over the board that one of its buttons puts away (the start screen's play button).</summary>
public sealed class JBXCloseScreen : Behaviour
{
    public void Close() => GameObject.SetActive(false);
}
