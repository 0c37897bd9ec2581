using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// Plays the real scene files headless, the way <c>--scene</c> starts them, and drives them only as a
/// child would: through the pointer (in screen pixels, through the camera) and the keys. Any error that
/// reaches the error sink fails the test.
/// </summary>
internal sealed class ScenePlayer : IDisposable
{
    public const float FrameTime = 1f / 60f;
    private readonly string root = Directory.CreateTempSubdirectory("playday-game-test-").FullName;

    /// <param name="assets">Another assets folder than the real one, for a test's own data.</param>
    public ScenePlayer(int seed = 1, string? assets = null) => World = GameWorlds.Create(root, seed, Log.Add, assets: assets);

    public World World { get; }

    /// <summary>
    /// How the child plays the visits' taps and drags: with the pointer, or selected and confirmed, lifted
    /// and carried by keys, a pad or one switch (which turns scanning on).
    /// </summary>
    public Hand Hand
    {
        get => hand;
        set
        {
            hand = value;
            NoPointer = value == Hand.Finger ? null : new NoPointer(this, value);
            World.Prefs.SetFloat("ScanSeconds", value == Hand.Switch ? Tests.NoPointer.ScanSeconds : 0f);
        }
    }

    /// <summary>The child without a pointer, while <see cref="Hand"/> is not the finger.</summary>
    public NoPointer? NoPointer { get; private set; }

    private Hand hand;

    /// <summary>The user folders (config, data) of this player's runs.</summary>
    public string Folder => root;

    /// <summary>What the game told whoever runs it (bad settings, refused requests).</summary>
    public List<string> Log { get; } = [];

    public IReadOnlyList<GameEvent> Events => World.Events.Events;

    public IEnumerable<string> EventValues(string kind) => World.Events.Values(kind);

    /// <summary>The events after the first <paramref name="count"/>, less every key's own note and sparkle (the child lock's answer).</summary>
    public IEnumerable<GameEvent> SceneEventsSince(int count) =>
        Events.Skip(count).Where(e => !(e.Kind == "sound" && e.Value == "ChildLock") && !(e.Kind == "particles" && e.Value == "KeySparkle"));

    public string Scene => World.Scenes.ActiveSceneName;

    /// <summary>Starts at the splash, or at the named scene as the command line does.</summary>
    public ScenePlayer Start(string? scene = null)
    {
        GameStart.Begin(World, scene);
        return this;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) World.Step(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps frames until the condition holds; fails the test after maxSeconds.</summary>
    public void WaitUntil(Func<bool> condition, float maxSeconds, string what = "the condition")
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < frames && !condition(); i++) Frames(1);
        Assert.True(condition(), $"{what} did not happen within {maxSeconds} s (scene {Scene}, t = {World.Clock.Time:0.00})");
    }

    /// <summary>Waits until the named scene has loaded and its fade-in has let go of the pointer.</summary>
    public void WaitForScene(string scene, float maxSeconds = 10f) =>
        WaitUntil(() => Scene == scene && !Fading, maxSeconds, $"scene {scene} ready");

    /// <summary>True while the fade overlay is drawn (and so takes every press).</summary>
    public bool Fading => World.FindObjectOfType<BlackOut>()?.GameObject.GetComponentOrNull<Image>() is { IsActiveAndEnabled: true };

    /// <summary>
    /// An object by path from the scene root, or by a bare name anywhere in the tree, switched off or
    /// not; fails the test when there is none.
    /// </summary>
    public GameObject Object(string path) =>
        ScenePath.ResolveFromRoots(World.Scenes.Roots, path, includeInactive: true)
        ?? ScenePath.ResolveFromRoots(World.Scenes.PersistentRoots, path, includeInactive: true)
        ?? (path.Contains('/') ? null : World.AllObjects(includeInactive: true).FirstOrDefault(o => o.Name == path))
        ?? throw new Xunit.Sdk.XunitException($"no object at \"{path}\" in scene {Scene}");

    public Vector3 PositionOf(string path) => Object(path).Transform.Position;

    /// <summary>A press and a release on the object's current position, a frame each.</summary>
    public void Tap(string path)
    {
        if (NoPointer is { } noPointer)
        {
            noPointer.Tap(Object(path));
            return;
        }
        var at = PositionOf(path);
        Press(at);
        Release();
    }

    /// <summary>Down on the first object, even steps one a frame to the second, then up.</summary>
    public void Drag(string fromPath, string toPath, float seconds)
    {
        if (NoPointer is { } noPointer)
        {
            noPointer.Carry(Object(fromPath), Object(toPath));
            return;
        }
        var from = PositionOf(fromPath);
        var to = PositionOf(toPath);
        Press(from);
        int steps = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (int i = 1; i <= steps; i++) MoveTo(Vector3.Lerp(from, to, i / (float)steps));
        Release();
    }

    public void Press(Vector3 worldPoint)
    {
        World.Input.PointerDown(ToScreen(worldPoint));
        Frames(1);
    }

    public void MoveTo(Vector3 worldPoint)
    {
        World.Input.PointerMove(ToScreen(worldPoint));
        Frames(1);
    }

    public void Release()
    {
        World.Input.PointerUp();
        Frames(1);
    }

    /// <summary>Holds the pointer down where it is for the given time.</summary>
    public void Hold(float seconds) => Seconds(seconds);

    /// <summary>A pad button goes down for one frame and comes up on the next.</summary>
    public void Pad(GamepadButton button)
    {
        World.Input.GamepadButtonDown(button);
        Frames(1);
        World.Input.GamepadButtonUp(button);
        Frames(1);
    }

    /// <summary>A key goes down for one frame and comes up on the next.</summary>
    public void Key(Key key)
    {
        World.Input.KeyDown(key);
        Frames(1);
        World.Input.KeyUp(key);
        Frames(1);
    }

    /// <summary>A key held down for the given time, then let go.</summary>
    public void HoldKey(Key key, float seconds)
    {
        World.Input.KeyDown(key);
        Seconds(seconds);
        World.Input.KeyUp(key);
        Frames(1);
    }

    private Vector2 ToScreen(Vector3 worldPoint) => World.Camera.WorldToScreen(worldPoint);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
