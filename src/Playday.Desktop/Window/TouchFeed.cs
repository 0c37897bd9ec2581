using System.Numerics;

namespace Playday.Desktop.Window;

/// <summary>
/// Turns the touch points a window reports each frame into the engine's touches: a new point goes
/// down, a point that moved moves, a point that is gone comes up. The engine's first finger is the
/// pointer, so a touchscreen plays as the mouse does.
/// </summary>
internal sealed class TouchFeed
{
    private readonly Dictionary<int, Vector2> touching = [];
    private readonly Dictionary<int, Vector2> now = [];

    public void Feed(Engine.InputSystem input, IReadOnlyList<(int Id, Vector2 At)> points)
    {
        now.Clear();
        foreach (var (id, at) in points) now[id] = at;
        foreach (var (id, _) in touching)
            if (!now.ContainsKey(id)) input.TouchUp(id);
        foreach (var (id, at) in now)
        {
            if (!touching.TryGetValue(id, out var was)) input.TouchDown(id, at);
            else if (was != at) input.TouchMove(id, at);
        }
        touching.Clear();
        foreach (var (id, at) in now) touching[id] = at;
    }
}
