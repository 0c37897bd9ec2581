using System.Text.Json.Nodes;

namespace Playday.Engine;

/// <summary>State of one scene build: errors so far, and references and bindings to settle at the end.</summary>
internal sealed class SceneBuildContext(World world, ComponentRegistry registry, IAssetCatalog assets, SceneSource source)
{
    private readonly List<PendingReference> references = [];
    private readonly List<(string File, string Path, CallBinding Binding)> bindings = [];
    private readonly List<(string File, string Path, Component Component)> placed = [];
    private readonly List<(string File, string Path, GameObject Object)> touchable = [];
    private readonly List<Origin> origins = [];

    public World World { get; } = world;
    public ComponentRegistry Registry { get; } = registry;
    public IAssetCatalog Assets { get; } = assets;
    public SceneSource Source { get; } = source;
    public List<SceneError> Errors { get; } = [];

    /// <summary>Problems that do not stop the scene from playing.</summary>
    public List<SceneError> Warnings { get; } = [];
    public List<GameObject> Roots { get; } = [];
    public string File { get; set; } = "";

    public void Error(string path, string reason) => Errors.Add(new SceneError(File, path, reason));

    /// <summary>What the expanded tree holds at <paramref name="expanded"/> was written in the prefab <paramref name="file"/> at <paramref name="path"/>.</summary>
    public void CameFrom(string expanded, string file, string path, string usedBy) =>
        origins.Add(new Origin(File, expanded, file, path, $" (in a prefab used by {usedBy})"));

    /// <summary>What the expanded tree holds at <paramref name="expanded"/> was written where this file's <paramref name="path"/> is (an override).</summary>
    public void CameFromHere(string expanded, string path)
    {
        var written = Located(new SceneError(File, path, ""));
        origins.Add(new Origin(File, expanded, written.File, written.JsonPath, written.Reason));
    }

    /// <summary>Where an object entry naming a prefab was written, for the errors inside that prefab.</summary>
    public string UsedBy(string path)
    {
        var entry = Located(new SceneError(File, path, ""));
        return $"{entry.File} at {entry.JsonPath}{entry.Reason}";
    }

    /// <summary>
    /// Errors told where they were written: one inside a prefab names the prefab file and its own JSON
    /// path, then the scene (or prefab) that uses it, rather than a path in a tree no file holds.
    /// </summary>
    public List<SceneError> Located(List<SceneError> errors) => origins.Count == 0 ? errors : errors.ConvertAll(Located);

    private SceneError Located(SceneError error)
    {
        Origin? best = null;
        foreach (var origin in origins)
            if (origin.Context == error.File && Covers(origin.Expanded, error.JsonPath) && (best is null || origin.Expanded.Length > best.Expanded.Length))
                best = origin;
        if (best is null) return error;
        return error with { File = best.File, JsonPath = best.Path + error.JsonPath[best.Expanded.Length..], Reason = error.Reason + best.Told };
    }

    private static bool Covers(string prefix, string path) =>
        path.StartsWith(prefix, StringComparison.Ordinal) && (path.Length == prefix.Length || path[prefix.Length] is '.' or '[' or ' ');

    public void Reference(string path, string target, Type type, Action<object?> set) =>
        references.Add(new PendingReference(File, path, target, type, set));

    public void Binding(string path, CallBinding binding) => bindings.Add((File, path, binding));

    /// <summary>A component listed in the file, whose declared needs are checked once the scene is built.</summary>
    public void Placed(string path, Component component) => placed.Add((File, path, component));

    /// <summary>An object that takes a finger's presses, whose hit area is checked once the scene is built.</summary>
    public void Touchable(string path, GameObject obj) => touchable.Add((File, path, obj));

    public void SettleReferences(IReadOnlyList<GameObject> persistent)
    {
        foreach (var (file, path, target, type, set) in references)
        {
            var obj = ScenePath.ResolveFromRoots(Roots, target, includeInactive: true)
                ?? ScenePath.ResolveFromRoots(persistent, target, includeInactive: true);
            if (obj is null) { Errors.Add(new SceneError(file, path, $"no object at \"@{target}\"")); continue; }
            if (type == typeof(GameObject)) { set(obj); continue; }
            if (type == typeof(Transform)) { set(obj.Transform); continue; }
            var component = obj.GetComponentOrNull(type);
            if (component is null) Errors.Add(new SceneError(file, path, $"\"@{target}\" has no {type.Name}"));
            else set(component);
        }
    }

    public void CheckBindings()
    {
        foreach (var (file, path, binding) in bindings)
        {
            if (binding.target is null)
            {
                // A target whose reference failed is reported already; one never given is reported here.
                if (!Errors.Any(e => e.File == file && e.JsonPath.StartsWith(path, StringComparison.Ordinal)))
                    Errors.Add(new SceneError(file, $"{path}.target", $"the call of \"{binding.method}\" names no target object"));
                continue;
            }
            var behaviours = binding.target.Components.OfType<Behaviour>().Where(b => MethodTable.Has(b.GetType(), binding.method)).ToList();
            if (behaviours.Count == 0) Errors.Add(new SceneError(file, path, $"no behaviour of \"{binding.target.Name}\" has a method \"{binding.method}\""));
            foreach (var b in behaviours.Where(b => !MethodTable.Accepts(b.GetType(), binding.method, binding.arg)))
            {
                var parameter = MethodTable.Find(b.GetType(), binding.method)!.GetParameters()[0].ParameterType;
                Errors.Add(new SceneError(file, $"{path}.arg", $"{b.GetType().Name}.{binding.method} takes {parameter.Name}, not {MethodTable.Describe(binding.arg)}"));
            }
        }
    }

    public void CheckContracts()
    {
        var check = new ContractCheck(Roots, Contract, w => Warnings.Add(w with { IsWarning = true }));
        foreach (var (file, path, component) in placed) check.Component(component, file, path);
        foreach (var (file, path, binding) in bindings) check.Binding(binding, file, path);
        foreach (var (file, path, obj) in touchable)
            foreach (string problem in TouchTargetCheck.Problems(obj))
                Warnings.Add(new SceneError(file, path, problem) { IsWarning = true });
    }

    // A field whose reference already failed is not reported again as unset.
    private void Contract(SceneError error)
    {
        if (!Errors.Any(e => e.File == error.File && error.JsonPath.StartsWith(e.JsonPath, StringComparison.Ordinal))) Errors.Add(error);
    }

    // A class rather than a tuple: a list of five-field tuples is compiled at run time, on the way to the first frame.
    private sealed record PendingReference(string File, string Path, string Target, Type Type, Action<object?> Set);

    // Context and Expanded: the file being built and a path in its expanded tree; File and Path: where
    // that part was written; Told: what an error there adds (which scene uses the prefab, and where).
    private sealed record Origin(string Context, string Expanded, string File, string Path, string Told);

    public static string Describe(JsonNode? node) => node switch
    {
        null => "null",
        JsonArray => "an array",
        JsonObject => "an object",
        _ => node.GetValueKind().ToString().ToLowerInvariant(),
    };
}
