namespace Playday.Engine;

/// <summary>
/// The loaded scene's root objects and those that survive loads. A load requested during a frame is
/// carried out at the end of that frame; every load builds fresh objects from the file.
/// </summary>
public sealed class SceneManager(World world, SceneCatalog catalog, ComponentRegistry registry, IAssetCatalog assets)
{
    private readonly List<GameObject> roots = [];
    private readonly List<GameObject> persistent = [];
    private string? pendingLoad;

    public string ActiveSceneName { get; private set; } = "";

    /// <summary>The loaded scene's file, relative to the assets folder.</summary>
    public string ActiveSceneFile { get; private set; } = "";
    public SceneCatalog Catalog => catalog;
    public ComponentRegistry Registry => registry;
    public IAssetCatalog Assets => assets;
    public IReadOnlyList<GameObject> Roots => roots;
    public IReadOnlyList<GameObject> PersistentRoots => persistent;
    public IReadOnlyList<(string A, string B)> ContactPairs { get; private set; } = [];

    /// <summary>True while a scene is built only to be checked, so a check may ask more than a load needs.</summary>
    public bool Checking { get; private set; }

    /// <summary>Raised after a scene's objects have joined the world.</summary>
    public event Action<string>? Loaded;

    /// <summary>Every root, surviving ones first, in drawing order.</summary>
    public IEnumerable<GameObject> AllRoots()
    {
        for (int i = 0; i < persistent.Count; i++) yield return persistent[i];
        for (int i = 0; i < roots.Count; i++) yield return roots[i];
    }

    /// <summary>The object at a path from the loaded scene's roots, else from the surviving ones.</summary>
    internal GameObject? Resolve(string path, bool includeInactive) =>
        ScenePath.ResolveFromRoots(roots, path, includeInactive) ?? ScenePath.ResolveFromRoots(persistent, path, includeInactive);

    /// <summary>Asks for the named scene at the end of this frame; an unknown name is logged and ignored.</summary>
    public bool LoadScene(string name)
    {
        if (catalog.PathOf(name) is null)
        {
            world.Errors.Report(new ArgumentException($"no scene named \"{name}\" ships with the game"), "LoadScene");
            return false;
        }
        pendingLoad = name;
        return true;
    }

    internal void ApplyPendingLoad()
    {
        if (pendingLoad is not { } name) return;
        pendingLoad = null;
        try { LoadNow(name); }
        catch (SceneLoadException e) { world.Errors.Report(e, $"loading scene {name}"); }
    }

    /// <summary>Replaces the loaded scene at once; throws with every error when the file is not sound.</summary>
    public void LoadNow(string name)
    {
        string path = catalog.PathOf(name) ?? throw new SceneLoadException([NoSuchScene(name)]);
        var built = Build(name, path);
        foreach (var old in roots.ToArray()) world.Destroy(old);
        roots.Clear();
        roots.AddRange(built.Roots);
        ContactPairs = built.Contacts;
        ActiveSceneName = name;
        ActiveSceneFile = Path.GetRelativePath(assets.Root, path);
        world.Clock.TimeScale = 1f;
        world.Events.Add("scene", name);
        world.Lifecycle.Release();
        Loaded?.Invoke(name);
    }

    /// <summary>
    /// Validates a scene file without playing it: its errors, or else its warnings. A sound scene's
    /// objects are shown to <paramref name="inspect"/> before they are thrown away.
    /// </summary>
    public IReadOnlyList<SceneError> Check(string name, Action<IReadOnlyList<GameObject>>? inspect = null)
    {
        string? path = catalog.PathOf(name);
        if (path is null) return [NoSuchScene(name)];
        Checking = true;
        try
        {
            var built = Build(name, path);
            inspect?.Invoke(built.Roots);
            Abandon(built.Roots);
            return built.Warnings;
        }
        catch (SceneLoadException e) { return e.Errors; }
        finally { Checking = false; }
    }

    private (List<GameObject> Roots, List<(string, string)> Contacts, List<SceneError> Warnings) Build(string name, string path)
    {
        var source = new SceneSource(assets.Root);
        var ctx = new SceneBuildContext(world, registry, assets, source) { File = source.Relative(path) };
        var builder = new SceneBuilder(ctx);
        world.Lifecycle.Hold();
        try
        {
            var json = source.ReadFile(path, ctx.Errors);
            if (json is not null)
            {
                builder.BuildScene(json, name);
                ctx.SettleReferences(persistent);
                ctx.CheckBindings();
                ctx.CheckContracts();
            }
        }
        catch
        {
            Abandon(ctx.Roots);
            throw;
        }
        if (ctx.Errors.Count == 0) return (ctx.Roots, builder.Contacts, ctx.Located(ctx.Warnings));
        Abandon(ctx.Roots);
        throw new SceneLoadException(ctx.Located(ctx.Errors));
    }

    private static SceneError NoSuchScene(string name) => new($"scenes/{name}.scene.json", "$", "no such scene");

    // What a failed or trial build made never joins the world and never wakes.
    private void Abandon(List<GameObject> built)
    {
        foreach (var root in built) root.MarkDead();
        world.Lifecycle.Discard();
    }

    /// <summary>Keeps a root object (and its children) through later loads.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        var root = obj;
        while (root.Transform.Parent is { } p) root = p.GameObject;
        if (roots.Remove(root) && !persistent.Contains(root)) persistent.Add(root);
    }

    internal int RootIndexOf(GameObject obj) => roots.IndexOf(obj) is var i and >= 0 ? i : persistent.IndexOf(obj);

    internal void SetRootIndex(GameObject obj, int index)
    {
        var list = roots.Contains(obj) ? roots : persistent;
        list.Remove(obj);
        list.Insert(Math.Clamp(index, 0, list.Count), obj);
    }

    internal void AddRoot(GameObject obj) => roots.Add(obj);

    internal void RemoveRoot(GameObject obj)
    {
        if (!roots.Remove(obj)) persistent.Remove(obj);
    }
}
