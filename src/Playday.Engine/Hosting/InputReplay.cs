using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Feeds an input script to the world before each frame, by the clock's real time so that a paused
/// game can still be driven. A tap or drag becomes one pointer step per frame (down, even moves, up),
/// aimed at the objects' world positions when it begins; later pointer events wait until it is over.
/// Keys go down together and come up the frame after, or once their hold is over, last first.
/// </summary>
public sealed class InputReplay(World world, InputScript script)
{
    // Times add up in steps of 1/60 s, so an event is due within a hair of its frame.
    private const float Tolerance = 1e-4f;

    private ScriptedGesture? gesture;
    private readonly List<(IReadOnlyList<Key> Keys, float Until)> keysDown = [];
    private readonly List<GamepadButton> padDown = [];
    private int next;

    public void BeforeFrame()
    {
        ReleaseButtons();
        if (gesture is { IsOver: false }) Point(gesture.Next());
        float now = world.Clock.RealTime + Tolerance;
        while (next < script.Events.Count && script.Events[next].T <= now)
        {
            var e = script.Events[next];
            if (e.Kind is not (ScriptedInputKind.Key or ScriptedInputKind.Pad) && gesture is { IsOver: false }) break;
            next++;
            Play(e);
        }
    }

    private void Play(ScriptedInput e)
    {
        switch (e.Kind)
        {
            case ScriptedInputKind.Down: world.Input.PointerDown(Screen(new Vector3(e.At, 0))); break;
            case ScriptedInputKind.Move: world.Input.PointerMove(Screen(new Vector3(e.At, 0))); break;
            case ScriptedInputKind.Up: world.Input.PointerUp(); break;
            case ScriptedInputKind.Key:
                foreach (var key in e.Keys) world.Input.KeyDown(key);
                keysDown.Add((e.Keys, e.T + e.Hold));
                break;
            case ScriptedInputKind.Pad:
                world.Input.GamepadButtonDown(e.Pad);
                padDown.Add(e.Pad);
                break;
            case ScriptedInputKind.Tap: Tap(PositionOf(e.Path, e)); break;
            case ScriptedInputKind.Drag: Drag(PositionOf(e.Path, e), PositionOf(e.To, e), e.Over); break;
        }
    }

    private void Tap(Vector3 at)
    {
        world.Input.PointerDown(Screen(at));
        gesture = ScriptedGesture.Tap(at);
    }

    private void Drag(Vector3 from, Vector3 to, float seconds)
    {
        world.Input.PointerDown(Screen(from));
        gesture = new ScriptedGesture(from, to, Math.Max(1, (int)MathF.Round(seconds / HeadlessRunner.FrameTime)));
    }

    private void Point((ScriptedInputKind Kind, Vector3 At) step)
    {
        if (step.Kind == ScriptedInputKind.Move) world.Input.PointerMove(Screen(step.At));
        else world.Input.PointerUp();
    }

    private void ReleaseButtons()
    {
        float now = world.Clock.RealTime + Tolerance;
        for (int i = keysDown.Count - 1; i >= 0; i--)
        {
            var (keys, until) = keysDown[i];
            if (until > now) continue;
            for (int k = keys.Count - 1; k >= 0; k--) world.Input.KeyUp(keys[k]);
            keysDown.RemoveAt(i);
        }
        foreach (var button in padDown) world.Input.GamepadButtonUp(button);
        padDown.Clear();
    }

    private Vector2 Screen(Vector3 worldPoint) => world.Camera.WorldToScreen(worldPoint);

    private Vector3 PositionOf(string path, ScriptedInput e)
    {
        var target = world.Scenes.Resolve(path, includeInactive: false)
            ?? throw new BadInputException($"{script.File}: {e.Where}: no active object at \"{path}\" at {world.Clock.RealTime:0.###} s");
        return target.Transform.Position;
    }
}
