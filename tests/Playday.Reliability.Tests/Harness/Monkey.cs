using System.Numerics;
using Playday.Engine;

namespace Playday.Reliability.Tests;

/// <summary>
/// A toddler at the screen, seeded: taps and drags on whatever a finger can reach at that moment,
/// presses anywhere (held, dragged about, let go or not), every key of the keyboard (now and then held
/// for up to three seconds, or with Alt, Control, Shift or Super down) and pad buttons, with pauses between.
/// It drives the world only through its input and steps it a frame at a time.
/// </summary>
internal sealed class Monkey(World world, int seed)
{
    public const float FrameTime = 1f / 60f;
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] Modifiers = [Key.LeftAlt, Key.LeftControl, Key.LeftShift, Key.LeftSuper];
    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();
    private readonly Random random = new(seed);

    /// <summary>Input events given so far (each press, move, release, key and button).</summary>
    public long Events { get; private set; }

    public long Frames { get; private set; }

    /// <summary>One gesture and the frames it takes, then a pause of up to a second.</summary>
    public void Act()
    {
        switch (random.Next(20))
        {
            case < 8: Tap(); break;
            case < 12: Drag(); break;
            case < 16: Scribble(); break;
            case < 18: PressKey(); break;
            default: Press(Buttons[random.Next(Buttons.Length)]); break;
        }
        Step(random.Next(60));
    }

    /// <summary>A tap on one of the things a finger can reach now, chosen at random; false when there is none.</summary>
    public bool TapSomethingReachable()
    {
        var targets = Reachable();
        if (targets.Count == 0) return false;
        Down(targets[random.Next(targets.Count)]);
        Up();
        return true;
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            world.Step(FrameTime);
            Frames++;
        }
    }

    private void Tap()
    {
        if (!TapSomethingReachable()) Scribble();
    }

    private void Drag()
    {
        var targets = Reachable();
        var from = targets.Count > 0 ? targets[random.Next(targets.Count)] : AnyPoint();
        var to = targets.Count > 0 && random.Next(2) == 0 ? targets[random.Next(targets.Count)] : AnyPoint();
        Down(from);
        int moves = 1 + random.Next(60);
        for (int i = 1; i <= moves; i++) Move(Vector3.Lerp(from, to, (float)i / moves));
        Up();
    }

    // A press anywhere on the widest screen, wandering about; sometimes never let go, sometimes let go twice.
    private void Scribble()
    {
        Down(AnyPoint());
        for (int i = random.Next(10); i > 0; i--) Move(AnyPoint());
        if (random.Next(8) > 0) Up();
        if (random.Next(16) == 0) Up();
    }

    private void PressKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        Key? modifier = random.Next(8) == 0 ? Modifiers[random.Next(Modifiers.Length)] : null;
        int frames = random.Next(8) == 0 ? 1 + random.Next(180) : 1;
        if (modifier is { } m) world.Input.KeyDown(m);
        world.Input.KeyDown(key);
        Events++;
        Step(frames);
        world.Input.KeyUp(key);
        if (modifier is { } held) world.Input.KeyUp(held);
        Step(1);
    }

    private void Press(GamepadButton button) => Press(() => world.Input.GamepadButtonDown(button), () => world.Input.GamepadButtonUp(button));

    // Down for one frame, up the next.
    private void Press(Action down, Action up)
    {
        down();
        Events++;
        Step(1);
        up();
        Step(1);
    }

    private void Down(Vector3 at)
    {
        world.Input.PointerDown(world.Camera.WorldToScreen(at));
        Events++;
        Step(1);
    }

    private void Move(Vector3 to)
    {
        world.Input.PointerMove(world.Camera.WorldToScreen(to));
        Events++;
        Step(1);
    }

    private void Up()
    {
        world.Input.PointerUp();
        Events++;
        Step(1);
    }

    private Vector3 AnyPoint()
    {
        var screen = world.Camera.Viewport;
        return world.Camera.ScreenToWorld(new Vector2(random.NextSingle() * screen.X, random.NextSingle() * screen.Y));
    }

    // What a finger could reach: targets on the screen that are the top-most thing under their own
    // centre (a button waiting above the screen is there, but no finger can touch it).
    private List<Vector3> Reachable()
    {
        var points = new List<Vector3>();
        var screen = world.Camera.Viewport;
        foreach (var obj in world.AllObjects(includeInactive: false))
        {
            if (!obj.Components.Any(c => c is BoxCollider or IPointerTarget)) continue;
            var at = obj.Transform.Position;
            var s = world.Camera.WorldToScreen(at);
            if (s.X >= 0 && s.Y >= 0 && s.X <= screen.X && s.Y <= screen.Y && world.Input.TopmostTargetAt(at) == obj) points.Add(at);
        }
        return points;
    }
}
