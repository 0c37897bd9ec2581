namespace Playday.Engine;

/// <summary>
/// One running game: its clock, random source, scene tree and systems, stepped a frame at a time by a
/// host (the window or the headless runner).
/// </summary>
public sealed class World
{
    private const int MaxFixedStepsPerFrame = 5;
    private readonly DestroyQueue destroyed;
    private float fixedAccumulator;
    private readonly DeclaredLookups? declared;

    public World(WorldOptions options)
    {
        var assets = options.Assets ?? AssetFolder.BesideProgram();
        Errors = options.Errors;
        if (options.RefuseUndeclaredLookups) declared = new DeclaredLookups(this);
        Folders = options.Folders;
        Log = message => options.Log(MessageText.Escape(message));
        Prefs = new Preferences(Path.Combine(Folders.Config, "prefs.json"), Log);
        Clock = new GameClock();
        Random = new SeededRandom(options.Seed);
        Events = new EventLog(Clock);
        Language = new LanguageSystem(assets.Root, Errors);
        Lifecycle = new BehaviourLifecycle(this);
        destroyed = new DestroyQueue(Lifecycle);
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCalls(this);
        Calls = new CallDispatcher(this);
        Captures = new ScreenCaptures(this);
        var registry = new ComponentRegistry();
        registry.RegisterAssembly(typeof(World).Assembly);
        UISystem.RegisterShorthands(registry);
        foreach (var assembly in options.ComponentAssemblies) registry.RegisterAssembly(assembly);
        Scenes = new SceneManager(this, new SceneCatalog(assets.Root), registry, assets);
        if (declared is not null) Scenes.Loaded += _ => declared.SceneChanged();
        Tweens = new TweenSystem(this);
        Input = new InputSystem(this);
        Physics = new PhysicsSystem(this);
        Audio = new AudioSystem(this, assets.Root);
        UI = new UISystem(this, assets);
        Effects = new EffectsSystem();
        Platform = new HeadlessPlatform(Events);
    }

    public IErrorSink Errors { get; }

    /// <summary>The machine's services; headless until a host sets its own.</summary>
    public IPlatformServices Platform { get; set; }
    public UserFolders Folders { get; }

    /// <summary>Where notes for whoever runs the game go (stderr unless the host says otherwise).</summary>
    public Action<string> Log { get; }
    public Preferences Prefs { get; }
    public GameClock Clock { get; }
    public SeededRandom Random { get; }
    public EventLog Events { get; }
    public LanguageSystem Language { get; }
    public SceneManager Scenes { get; }
    public TweenSystem Tweens { get; }
    public InputSystem Input { get; }
    public PhysicsSystem Physics { get; }
    public Camera Camera { get; } = new();
    public AudioSystem Audio { get; }
    public UISystem UI { get; }
    public EffectsSystem Effects { get; }
    public CallDispatcher Calls { get; }
    public DelayedCalls DelayedCalls { get; }
    public ScreenCaptures Captures { get; }
    internal BehaviourLifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }

    /// <summary>Steps one frame up to drawing: fixed steps, input, frame steps, routines, tweens, late steps.</summary>
    public void RunFrame(float deltaTime)
    {
        Clock.BeginFrame(deltaTime);
        Lifecycle.RunStarts();
        RunFixedSteps();
        Input.Dispatch();
        Lifecycle.RunUpdates();
        DelayedCalls.RunDue();
        Captures.Report();
        Routines.ResumeFrame();
        Tweens.AdvanceFrame(Clock.DeltaTime);
        UI.AdvanceFrame();
        Effects.AdvanceFrame(Clock.DeltaTime);
        Lifecycle.RunLateUpdates();
        destroyed.FreeAll();
    }

    /// <summary>Ends the frame after drawing: end-of-frame waits, then a requested scene load.</summary>
    public void EndFrame()
    {
        Routines.ResumeEndOfFrame();
        destroyed.FreeAll();
        Scenes.ApplyPendingLoad();
        destroyed.FreeAll();
        Input.EndFrame();
    }

    /// <summary>A whole frame for hosts that draw nothing.</summary>
    public void Step(float deltaTime)
    {
        RunFrame(deltaTime);
        EndFrame();
    }

    /// <summary>A look-up that found nothing stopped a handler: the scene's contract is broken, so it is reported.</summary>
    internal void ReportMissing(MissingSceneObjectException e, string handler) => Errors.Report(e, InScene(handler));

    /// <summary>An exception no handler expected: a bug, told with the scene file it happened in, so it can be found.</summary>
    internal void ReportUnexpected(Exception e, string handler) => Errors.Report(e, InScene(handler));

    private string InScene(string handler) => Scenes.ActiveSceneName.Length == 0
        ? handler
        : $"{Scenes.ActiveSceneFile} (scene {Scenes.ActiveSceneName}): {handler}";

    private void RunFixedSteps()
    {
        fixedAccumulator += Clock.DeltaTime;
        int steps = 0;
        while (fixedAccumulator >= GameClock.FixedDeltaTime && steps++ < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= GameClock.FixedDeltaTime;
            Clock.InFixedStep = true;
            // Forces and moves of this step act in this step's simulation.
            Lifecycle.RunFixedUpdates();
            Tweens.AdvanceFixed(GameClock.FixedDeltaTime);
            Physics.Step(GameClock.FixedDeltaTime);
            Routines.ResumeFixed();
            Clock.AdvanceFixed();
            Clock.InFixedStep = false;
        }
        if (steps > MaxFixedStepsPerFrame) fixedAccumulator = 0;
    }

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new GameObject(this, name);
        if (parent is null) Scenes.AddRoot(obj); else parent.AttachChild(obj.Transform);
        return obj;
    }

    /// <summary>A copy of the object and its children named "NAME(Clone)"; references inside the copy point into it.</summary>
    public GameObject Instantiate(GameObject original, Transform? parent = null) =>
        ObjectCloner.Clone(this, original, parent ?? original.Transform.Parent);

    /// <summary>The object is dead at once (no look-up finds it, no callback reaches it); freed at the end of the frame.</summary>
    public void Destroy(GameObject obj) => destroyed.Add(obj);

    public void Destroy(Component component) => destroyed.Add(component);

    public void DontDestroyOnLoad(GameObject obj) => Scenes.DontDestroyOnLoad(obj);

    /// <summary>The behaviour whose callback or routine runs now, if any.</summary>
    internal Behaviour? Running { get; set; }

    /// <summary>The first active object with that name, or at that path ("A/B", "A/[2]"); null when none.</summary>
    public GameObject? FindOrNull(string nameOrPath)
    {
        if (declared is not null && Running is { } finder) declared.Check(finder, nameOrPath);
        if (nameOrPath.Contains('/')) return Scenes.Resolve(nameOrPath, includeInactive: false);
        foreach (var root in Scenes.AllRoots())
            if (FindByName(root, nameOrPath) is { } found) return found;
        return null;
    }

    /// <summary>As FindOrNull, but a missing object stops the calling handler.</summary>
    public GameObject Find(string nameOrPath) =>
        FindOrNull(nameOrPath) ?? throw new MissingSceneObjectException(nameOrPath);

    private static GameObject? FindByName(GameObject obj, string name)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (obj.Name == name) return obj;
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (FindByName(children[i].GameObject, name) is { } found) return found;
        return null;
    }

    public IEnumerable<GameObject> FindGameObjectsWithTag(string tag) =>
        AllObjects(includeInactive: false).Where(o => o.Tag == tag);

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        AllObjects(includeInactive).SelectMany(o => o.GetComponents<T>());

    /// <summary>Every live object in tree order.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive = true)
    {
        foreach (var root in Scenes.AllRoots().ToArray())
            foreach (var obj in Walk(root, includeInactive))
                yield return obj;
    }

    private static IEnumerable<GameObject> Walk(GameObject obj, bool includeInactive)
    {
        if (!obj.IsAlive || (!includeInactive && !obj.ActiveInHierarchy)) yield break;
        yield return obj;
        foreach (var child in obj.Transform.Children.ToArray())
            foreach (var d in Walk(child.GameObject, includeInactive))
                yield return d;
    }
}
