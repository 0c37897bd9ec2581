using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// What keeps a child at the keyboard in the game, in every scene: a close of the window opens the
/// exit dialog while the child lock is on, and full screen (F11, Alt+Enter) switches only after its
/// key is held for two seconds, with a ring filling on the full-screen picture. With the lock off,
/// those keys switch at once (a close then ends the game in the host).
/// </summary>
public sealed class ChildLock : Behaviour
{
    [Needs] public GameObject? Exit;

    /// <summary>The full-screen picture shown while its keys are held; its child "Hold" is the ring.</summary>
    [Needs] public GameObject? FullScreenHint;

    private readonly HoldRing ring = new();
    private Image? hintRing;

    protected override void Awake() => hintRing = Need(FullScreenHint).Transform.Find("Hold")?.GameObject.GetComponentOrNull<Image>();

    protected override void Update()
    {
        var input = World.Input;
        if (input.CloseRequested) Need(Exit).SetActive(true);
        bool altHeld = input.GetKey(Key.LeftAlt) || input.GetKey(Key.RightAlt);
        bool down = input.GetKeyDown(Key.F11) || (altHeld && input.GetKeyDown(Key.Enter));
        bool held = input.GetKey(Key.F11) || (altHeld && input.GetKey(Key.Enter));
        if (!ParentSettings.ChildLockOn(World))
        {
            if (down) SwitchFullScreen();
            return;
        }
        bool done = ring.Step(down, held, World.Clock.UnscaledDeltaTime, hintRing);
        Need(FullScreenHint).SetActive(hintRing is { Enabled: true });
        if (done) SwitchFullScreen();
    }

    private void SwitchFullScreen() => World.Platform.FullScreen = !World.Platform.FullScreen;

    private static GameObject Need(GameObject? part) => Require.Present(part, "part of the child lock");
}
