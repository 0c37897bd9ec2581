namespace Playday.Engine;

/// <summary>
/// Every tween of the world. A request only records its parameters; the tween starts at the next
/// advance after the requesting handler returns (later with a delay), on frames or, for objects with a
/// physics body, on fixed steps. Tweens end with their object.
/// </summary>
public sealed class TweenSystem
{
    private readonly TweenChains chains = new();
    private readonly TweenRunner runner;
    private readonly Stack<TweenEntry> pool = new();
    private readonly TweenLane frames;
    private readonly TweenLane fixedSteps;

    public TweenSystem(World world)
    {
        World = world;
        runner = new TweenRunner(world, chains);
        frames = new TweenLane(runner, pool, world.Clock);
        fixedSteps = new TweenLane(runner, pool, requestClock: null);
    }

    internal World World { get; }

    /// <summary>Tweens requested, waiting or running.</summary>
    internal int Count => frames.LiveCount + fixedSteps.LiveCount;

    public void MoveTo(GameObject target, TweenRequest request) => Request(TweenKind.Move, target, request);

    public void ScaleTo(GameObject target, TweenRequest request) => Request(TweenKind.Scale, target, request);

    public void RotateTo(GameObject target, TweenRequest request) => Request(TweenKind.Rotate, target, request);

    public void Request(TweenKind kind, GameObject target, TweenRequest request)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(request);
        request.Validate();
        if (kind != TweenKind.Move && request.position is not null)
            throw new ArgumentException($"tween parameter \"position\" is for moves, not for a {kind} tween of {target.Name}");
        if (!target.IsAlive) return;
        if (request.oncomplete is { Length: > 0 } completion)
            World.Calls.Expect(request.oncompletetarget ?? target, completion, $"completion of a tween of {target.Name}");
        var mover = target.GetComponentOrNull<IFixedStepMover>();
        var t = pool.Count > 0 ? pool.Pop() : new TweenEntry();
        t.Begin(kind, target, request, mover, World.Clock.Time);
        chains.Append(t);
        (mover is null ? frames : fixedSteps).Add(t);
    }

    /// <summary>Removes the first tween attached to the object (waiting or running); no completion is called.</summary>
    public void Stop(GameObject target)
    {
        if (chains.First(target) is { } first) runner.End(first);
    }

    public void StopAll(GameObject target)
    {
        while (chains.First(target) is { } first) runner.End(first);
    }

    internal void AdvanceFrame(float deltaTime) => frames.Advance(deltaTime);

    internal void AdvanceFixed(float deltaTime) => fixedSteps.Advance(deltaTime);
}
