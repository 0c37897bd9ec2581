using System.Collections;
using System.Reflection;

namespace Playday.Engine;

/// <summary>
/// Verifies what each behaviour of a freshly built scene declares it needs (<see cref="FindsAttribute"/>,
/// <see cref="NeedsAttribute"/>, <see cref="ExpectsAttribute"/>, <see cref="SendsMessageAttribute"/>)
/// against that scene, before it plays.
/// </summary>
internal sealed class ContractCheck(IReadOnlyList<GameObject> roots, Action<SceneError> error, Action<SceneError> warning)
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public void Component(Component component, string file, string path)
    {
        var type = component.GetType();
        string owner = type.Name;
        foreach (var finds in FindsOf(type))
            foreach (string name in finds.Names())
                if (Problem(Lookup(name), finds.Components) is { } problem)
                    error(new SceneError(file, path, $"{owner} finds \"{name}\", {problem}"));
        foreach (var field in type.GetFields(Fields))
        {
            if (field.GetCustomAttribute<NeedsAttribute>() is { } needs)
                foreach (string problem in FieldProblems(field.GetValue(component), needs))
                    error(new SceneError(file, $"{path}.{field.Name}", $"{owner} needs \"{field.Name}\" {problem}"));
            if (field.GetCustomAttribute<NeedsTaggedAttribute>() is { } tagged && field.GetValue(component) is string { Length: > 0 } tag
                && Problem(Tagged(tag).FirstOrDefault(), tagged.Components) is { } missing)
                error(new SceneError(file, $"{path}.{field.Name}", $"{owner} finds the object tagged \"{tag}\", {missing}"));
        }
        if (component is ISceneChecked self)
            foreach (var (field, problem) in self.SceneProblems())
                error(new SceneError(file, field.Length == 0 ? path : $"{path}.{field}", $"{owner}: {problem}"));
        foreach (var expects in type.GetCustomAttributes<ExpectsAttribute>())
            if (!CallDispatcher.Answers(component.GameObject, expects.Method) && !UnansweredCalls.Covers(component.GameObject, expects.Method))
                warning(new SceneError(file, path,
                    $"{owner} calls \"{expects.Method}\" on \"{component.GameObject.Name}\", which no behaviour there answers " +
                    $"(list it in an UnansweredCalls component if nothing should)"));
    }

    /// <summary>A button bound to a method that sends a message: every object with the tag must answer it.</summary>
    public void Binding(CallBinding binding, string file, string path)
    {
        if (binding.target is null) return;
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

    private static IEnumerable<FindsAttribute> FindsOf(Type type) =>
        type.GetCustomAttributes<FindsAttribute>()
            .Concat(type.GetCustomAttributes<UsesAttribute>().SelectMany(u => u.Helper.GetCustomAttributes<FindsAttribute>()));

    // A path starts at the first object bearing its first name, wherever it sits in the tree.
    private GameObject? Lookup(string nameOrPath)
    {
        string[] steps = nameOrPath.Split('/', 2);
        var first = All().FirstOrDefault(o => o.Name == steps[0]);
        if (first is null || steps.Length == 1) return first;
        return ScenePath.Resolve(first.Transform, steps[1], includeInactive: true)?.GameObject;
    }

    private IEnumerable<GameObject> Tagged(string tag) => All().Where(o => o.Tag == tag);

    private IEnumerable<GameObject> All()
    {
        var stack = new Stack<GameObject>(roots.Reverse());
        while (stack.TryPop(out var obj))
        {
            yield return obj;
            for (int i = obj.Transform.Children.Count - 1; i >= 0; i--) stack.Push(obj.Transform.Children[i].GameObject);
        }
    }

    private static IEnumerable<string> FieldProblems(object? value, NeedsAttribute needs)
    {
        if (value is IList list and not null && value is not GameObject)
        {
            if (list.Count < needs.Count) yield return $"to hold at least {needs.Count} entries, not {list.Count}";
            for (int i = needs.FirstUsed; i < list.Count; i++)
                if (ObjectProblem(list[i], needs) is { } problem) yield return $"[{i}] {problem}";
            yield break;
        }
        if (ObjectProblem(value, needs) is { } single) yield return single;
    }

    private static string? ObjectProblem(object? value, NeedsAttribute needs)
    {
        if (value is null) return "to be set";
        var obj = value switch { GameObject o => o, Component c => c.GameObject, _ => null };
        if (obj is null) return null;
        if (Lacking(obj, needs.Components) is { } lacking) return $"to carry a {lacking.Name} (\"{obj.Name}\" has none)";
        var children = obj.Transform.Children;
        if (children.Count < needs.Children)
            return $"to have at least {needs.Children} children (\"{obj.Name}\" has {children.Count})";
        for (int i = 0; i < needs.Children; i++)
            if (Lacking(children[i].GameObject, needs.ChildComponents) is { } type)
                return $"to have a {type.Name} on child {i} (\"{children[i].GameObject.Name}\" has none)";
        return null;
    }

    private static string? Problem(GameObject? obj, IReadOnlyList<Type> components) =>
        obj is null ? "which is not in the scene" : Lacking(obj, components) is { } type ? $"which has no {type.Name}" : null;

    private static Type? Lacking(GameObject obj, IReadOnlyList<Type> components) =>
        components.FirstOrDefault(type => obj.GetComponentOrNull(type) is null);
}
