/*
 * Compares what component types declare about their surroundings with the objects under the roots,
 * and hands each mismatch to the error or warning callback instead of throwing. Component checks
 * one component and Binding one call binding; the file and path passed in serve only to label the
 * reports. Both search by name or tag through two indexes, which the first search builds in one
 * walk of the tree. The indexes are not refreshed, so names, tags and tree must stay unchanged
 * while one instance is in use.
 */
using System.Collections;
using System.Reflection;

namespace Playday.Engine;

/// <summary>
/// Verifies what each behaviour of a freshly built scene declares it needs (<see cref="FindsAttribute"/>,
/// <see cref="NeedsAttribute"/>, <see cref="ExpectsAttribute"/>, <see cref="SendsMessageAttribute"/>)
/// against that scene, before it plays.
/// </summary>
/// <remarks>
/// What each type declares is read once per run; the scene's names and tags are indexed once per check.
/// </remarks>
internal sealed class ContractCheck(IReadOnlyList<GameObject> roots, Action<SceneError> error, Action<SceneError> warning)
{
    /// <summary>
    /// Both stay null until Index fills them together, so finding either one null is reason enough
    /// to build both.
    /// </summary>
    private Dictionary<string, GameObject>? firstNamed;
    private Dictionary<string, List<GameObject>>? tagged;

    public void Component(Component component, string file, string path)
    {
        var contract = TypeContract.Of(component.GetType());
        string owner = component.GetType().Name;
        // Optional excuses only an absent object: one that is found must still carry the listed
        // components. The "is var" pattern also matches null, so an absent object reaches Problem.
        foreach (var finds in contract.Finds)
            foreach (string name in finds.Names())
                if (Lookup(name) is var found && (found is not null || !finds.Optional) && Problem(found, finds.Components) is { } problem)
                    error(new SceneError(file, path, $"{owner} finds \"{name}\", {problem}"));
        foreach (var (field, needs) in contract.Needs)
            foreach (string problem in FieldProblems(field.GetValue(component), needs))
                error(new SceneError(file, $"{path}.{field.Name}", $"{owner} needs \"{field.Name}\" {problem}"));
        // An unset or empty tag is skipped here. Only the first object in tree order with the tag
        // is examined; with none, null goes to Problem and is reported as absent.
        foreach (var (field, needs) in contract.NeedsTagged)
            if (field.GetValue(component) is string { Length: > 0 } tag && Problem(Tagged(tag) is [var first, ..] ? first : null, needs.Components) is { } missing)
                error(new SceneError(file, $"{path}.{field.Name}", $"{owner} finds the object tagged \"{tag}\", {missing}"));
        if (component is ISceneChecked self)
            foreach (var (field, problem) in self.SceneProblems())
                error(new SceneError(file, field.Length == 0 ? path : $"{path}.{field}", $"{owner}: {problem}"));
        // Unanswered calls are warnings, and an UnansweredCalls entry on the object silences them.
        foreach (var expects in contract.Expects)
            if (!CallDispatcher.Answers(component.GameObject, expects.Method) && !UnansweredCalls.Covers(component.GameObject, expects.Method))
                warning(new SceneError(file, path,
                    $"{owner} calls \"{expects.Method}\" on \"{component.GameObject.Name}\", which no behaviour there answers " +
                    $"(list it in an UnansweredCalls component if nothing should)"));
    }

    /// <summary>A button bound to a method that sends a message: every object with the tag must answer it.</summary>
    public void Binding(CallBinding binding, string file, string path)
    {
        if (binding.target is null) return;
        // Behaviours without the bound method are passed over, and a tag that no object bears
        // yields no report.
        foreach (var behaviour in binding.target.Components.OfType<Behaviour>())
        {
            var method = MethodTable.Find(behaviour.GetType(), binding.method);
            if (method is null) continue;
            foreach (var sends in method.GetCustomAttributes<SendsMessageAttribute>())
                foreach (var receiver in Tagged(sends.ToTag))
                    if (!CallDispatcher.Answers(receiver, sends.Message))
                        error(new SceneError(file, path,
                            $"{binding.method} sends \"{sends.Message}\" to \"{receiver.Name}\" (tag {sends.ToTag}), which no behaviour there answers"));
        }
    }

    // A path starts at the first object bearing its first name, wherever it sits in the tree.
    private GameObject? Lookup(string nameOrPath)
    {
        // Splits only at the first slash: "Panel/Row/Icon" becomes "Panel" and "Row/Icon", the
        // latter resolved below the first "Panel". If that fails, no other "Panel" is tried.
        string[] steps = nameOrPath.Split('/', 2);
        if (firstNamed is null) Index();
        if (!firstNamed!.TryGetValue(steps[0], out var first) || steps.Length == 1) return first;
        return ScenePath.Resolve(first.Transform, steps[1], includeInactive: true)?.GameObject;
    }

    private IReadOnlyList<GameObject> Tagged(string tag)
    {
        if (tagged is null) Index();
        return tagged!.TryGetValue(tag, out var all) ? all : [];
    }

    // In tree order, so the first of a name or tag is the one a walk of the tree meets first.
    private void Index()
    {
        firstNamed = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        tagged = new Dictionary<string, List<GameObject>>(StringComparer.Ordinal);
        foreach (var obj in All())
        {
            firstNamed.TryAdd(obj.Name, obj);
            if (!tagged.TryGetValue(obj.Tag, out var withTag)) tagged[obj.Tag] = withTag = [];
            withTag.Add(obj);
        }
    }

    private IEnumerable<GameObject> All()
    {
        // The stack pops last in, first out, so roots and children are pushed in reverse. For A
        // with children B and C, C is pushed before B, and B's whole subtree comes out before C.
        var stack = new Stack<GameObject>(roots.Reverse());
        while (stack.TryPop(out var obj))
        {
            yield return obj;
            for (int i = obj.Transform.Children.Count - 1; i >= 0; i--) stack.Push(obj.Transform.Children[i].GameObject);
        }
    }

    private static IEnumerable<string> FieldProblems(object? value, NeedsAttribute needs)
    {
        // A null list is no IList and falls through to ObjectProblem, which reports it as unset.
        // Entries before FirstUsed count towards the size but are not inspected: with Count 3 and
        // FirstUsed 1, a list of two is reported as short, then only [1] is checked.
        if (value is IList list and not null && value is not GameObject)
        {
            if (list.Count < needs.Count) yield return $"to hold at least {needs.Count} entries, not {list.Count}";
            for (int i = needs.FirstUsed; i < list.Count; i++)
                if (ObjectProblem(list[i], needs) is { } problem) yield return $"[{i}] {problem}";
            yield break;
        }
        if (ObjectProblem(value, needs) is { } single) yield return single;
    }

    /// <summary>
    /// Returns the first problem met, or null. A component stands for its whole object; any other
    /// non-null value passes.
    /// </summary>
    private static string? ObjectProblem(object? value, NeedsAttribute needs)
    {
        if (value is null) return "to be set";
        var obj = value switch { GameObject o => o, Component c => c.GameObject, _ => null };
        if (obj is null) return null;
        if (Lacking(obj, needs.Components) is { } lacking) return $"to carry a {lacking.Name} (\"{obj.Name}\" has none)";
        var children = obj.Transform.Children;
        if (children.Count < needs.Children)
            return $"to have at least {needs.Children} children (\"{obj.Name}\" has {children.Count})";
        // The count check above keeps this index in range; children beyond the required number are
        // not inspected.
        for (int i = 0; i < needs.Children; i++)
            if (Lacking(children[i].GameObject, needs.ChildComponents) is { } type)
                return $"to have a {type.Name} on child {i} (\"{children[i].GameObject.Name}\" has none)";
        return null;
    }

    private static string? Problem(GameObject? obj, IReadOnlyList<Type> components) =>
        obj is null ? "which is not in the scene" : Lacking(obj, components) is { } type ? $"which has no {type.Name}" : null;

    /// <summary>
    /// The first missing type in declared order; an empty list lacks nothing.
    /// </summary>
    private static Type? Lacking(GameObject obj, IReadOnlyList<Type> components) =>
        components.FirstOrDefault(type => obj.GetComponentOrNull(type) is null);
}
