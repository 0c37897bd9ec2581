/*
 * Turns a scene's JSON into a tree of game objects, reporting to the shared context instead of
 * stopping at the first fault. BuildScene hands object lists to BuildObjects, and BuildObject then
 * lays an entry over its prefab, makes the object and recurses into its children. Included files
 * follow once the scene's own keys are done. The context holds the roots, the errors and the name
 * of the file being built, which must be right before an error is recorded. References and
 * bindings are only noted on the way, so the context has to settle them after the build.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Playday.Engine;

/// <summary>
/// Builds a scene's objects from its file and the prefabs it includes, collecting every error before
/// anything is committed; the objects join the world only when the whole file is sound.
/// </summary>
internal sealed class SceneBuilder(SceneBuildContext ctx)
{
    /// <summary>
    /// Counts the whole build, nested and included objects too, since the counter is not reset
    /// between files.
    /// </summary>
    private const int MaxObjects = 20_000;
    private static readonly string[] ObjectKeys = ["name", "tag", "layer", "active", "pos", "scale", "rot", "children", "components", "prefab", "overrides"];
    /// <summary>
    /// Prefab files open on the way from a root down to the current object. A name leaves once its
    /// object is built, so two siblings may use the same prefab.
    /// </summary>
    private readonly HashSet<string> expanding = new(StringComparer.Ordinal);
    private int objectCount;

    public void BuildScene(JsonObject scene, string sceneName)
    {
        foreach (var (key, value) in scene)
        {
            switch (key)
            {
                case "scene":
                    if (value is not JsonValue v || !v.TryGetValue(out string? name) || name != sceneName)
                        ctx.Error("$.scene", $"must be \"{sceneName}\", the name of the file");
                    break;
                // Left until the loop is over, so the included objects come last even when this
                // key stands before "objects".
                case "include": break;
                case "objects": BuildObjects(value, "$.objects", null); break;
                case "contacts": ReadContacts(value); break;
                default: ctx.Error($"$.{key}", $"unknown key \"{key}\""); break;
            }
        }
        if (scene["include"] is { } include) BuildIncludes(include);
    }

    /// <summary>
    /// Filled by BuildScene in file order, with duplicates kept. The layer names are not checked
    /// against anything here.
    /// </summary>
    public List<(string, string)> Contacts { get; } = [];

    private void ReadContacts(JsonNode? value)
    {
        if (value is not JsonArray pairs) { ctx.Error("$.contacts", "expected an array of layer pairs"); return; }
        for (int i = 0; i < pairs.Count; i++)
        {
            // A malformed pair is reported and left out while the good ones around it are kept.
            if (pairs[i] is JsonArray { Count: 2 } p && p[0] is JsonValue a && a.TryGetValue(out string? x) && p[1] is JsonValue b && b.TryGetValue(out string? y))
                Contacts.Add((x, y));
            else ctx.Error($"$.contacts[{i}]", "expected [\"layerA\", \"layerB\"]");
        }
    }

    // Prefabs are appended after the scene's own objects, so an included overlay draws on top.
    private void BuildIncludes(JsonNode include)
    {
        if (include is not JsonArray files) { ctx.Error("$.include", "expected an array of prefab files"); return; }
        string sceneFile = ctx.File;
        for (int i = 0; i < files.Count; i++)
        {
            if (files[i] is not JsonValue v || !v.TryGetValue(out string? rel)) { ctx.Error($"$.include[{i}]", "expected a file name"); continue; }
            var prefab = ctx.Source.Read(rel, ctx.Errors, sceneFile, $"$.include[{i}]");
            if (prefab is null) continue;
            // Errors take their file name from ctx.File, so it points at the prefab while its
            // objects are built and is put back before the next entry.
            ctx.File = rel;
            // Marks the included file as open, so an object inside it that names the same file as
            // its prefab is refused. Unlike a prefab entry, an include builds the file's whole
            // object list.
            expanding.Add(rel);
            BuildObjects(prefab["objects"], "$.objects", null);
            expanding.Remove(rel);
            ctx.File = sceneFile;
        }
    }

    private void BuildObjects(JsonNode? value, string path, Transform? parent)
    {
        if (value is not JsonArray items) { ctx.Error(path, "expected an array of objects"); return; }
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is JsonObject obj) BuildObject(obj, $"{path}[{i}]", parent);
            else ctx.Error($"{path}[{i}]", "expected an object");
        }
    }

    private void BuildObject(JsonObject node, string path, Transform? parent)
    {
        // An object over the limit is dropped with its children, which ends a runaway expansion.
        if (!CountObject(path)) return;
        var expanded = new List<string>();
        // ExpandPrefab lists in expanded the files it marked for this object. They stay marked
        // while the children are built; then only they are unmarked, leaving the marks of
        // enclosing objects alone.
        node = ExpandPrefab(node, path, expanded);
        try { BuildExpanded(node, path, parent); }
        finally { expanding.ExceptWith(expanded); }
    }

    // Prefabs that copy each other many times over would build without end; no scene needs this many.
    private bool CountObject(string path)
    {
        if (++objectCount <= MaxObjects) return true;
        // Only object 20,001 reports. The count goes on rising, so those after it are dropped
        // without repeating the error.
        if (objectCount == MaxObjects + 1) ctx.Error(path, $"the scene would make more than {MaxObjects} objects (prefabs that copy each other over and over?)");
        return false;
    }

    private void BuildExpanded(JsonObject node, string path, Transform? parent)
    {
        string name = node["name"] is JsonValue n && n.TryGetValue(out string? s) ? s : "";
        // A missing or unfit name is an error, yet the object is still built so that mistakes in
        // its other keys and children show up in the same run.
        if (name.Length == 0) ctx.Error($"{path}.name", "every object needs a name");
        else if (SceneText.NameProblem(name) is { } unfit) ctx.Error($"{path}.name", unfit);
        var obj = new GameObject(ctx.World, name);
        if (parent is null) ctx.Roots.Add(obj); else parent.AttachChild(obj.Transform);

        foreach (var (key, value) in node)
        {
            string at = $"{path}.{key}";
            // Shorthands add their components here, before the "components" list is read, because
            // AddComponents looks for them and sets them up further.
            if (ctx.Registry.TryShorthand(key, out var type, out var field)) AddShorthand(obj, type, field, value, at);
            else if (!ObjectKeys.Contains(key)) ctx.Error(at, $"unknown key \"{key}\"");
        }
        ReadTransformAndFlags(obj, node, path);
        if (node["components"] is { } components) AddComponents(obj, components, $"{path}.components");
        // Asked after shorthands and listed components are both in place, so a touch target from
        // either is noticed.
        if (obj.Components.OfType<ITouchTarget>().Any()) ctx.Touchable(path, obj);
        if (node["children"] is { } children) BuildObjects(children, $"{path}.children", obj.Transform);
    }

    // A prefab entry is the first object of the prefab file with this entry's keys laid over it; that
    // object may itself name a prefab. A prefab may not lead back to itself, neither through the prefab
    // it names nor through its children: the files being expanded stay marked until their children are built.
    private JsonObject ExpandPrefab(JsonObject node, string path, List<string> expanded)
    {
        if (node["prefab"] is null && node["overrides"] is not null)
            ctx.Error($"{path}.overrides", "only an object made from a prefab has children to override");
        // Each turn resolves one link of a prefab chain. If the entry is {prefab: a, name: X} and
        // a's first object is {prefab: b, tag: t}, the first turn gives {prefab: b, name: X, tag:
        // t}, and the second lays that over b's first object. Outer values therefore win. A fault
        // ends the loop with what has been merged so far.
        while (node["prefab"] is JsonNode prefabKey)
        {
            string at = $"{path}.prefab";
            if (prefabKey is not JsonValue p || !p.TryGetValue(out string? rel)) { ctx.Error(at, "expected a prefab file name"); break; }
            // A refused name is not added to expanded: its mark belongs to an enclosing object or
            // include, which must be the one to remove it.
            if (!expanding.Add(rel)) { ctx.Error(at, $"prefab \"{rel}\" includes itself"); break; }
            expanded.Add(rel);
            var prefab = ctx.Source.Read(rel, ctx.Errors, ctx.File, at);
            if (prefab is null) break;
            if (prefab["objects"] is not JsonArray { Count: > 0 } objects || objects[0] is not JsonObject first)
            {
                ctx.Error(at, $"prefab \"{rel}\" has no objects");
                break;
            }
            // Cloned because a JSON node can have only one parent, and so that the merge leaves
            // the prefab's own tree unchanged.
            var merged = (JsonObject)first.DeepClone();
            merged.Remove("prefab");
            // Keys are replaced whole, so an entry with its own "children" drops the prefab's. Its
            // "overrides" are not copied, as they are used up in this turn; any the prefab object
            // has remain for the next one.
            foreach (var (key, value) in node)
                if (key is not ("prefab" or "overrides")) merged[key] = value?.DeepClone();
            string usedBy = ctx.UsedBy(path);
            // Keys the entry did not give are traced to the prefab, so an error at
            // "$.objects[3].tag" is told as "$.objects[0].tag" in that file.
            foreach (var (key, _) in first)
                if (key == "prefab" || node[key] is null || key == "overrides") ctx.CameFrom($"{path}.{key}", rel, $"$.objects[0].{key}", usedBy);
            // Only children already in the merged node can be reached, since neither the next
            // prefab of the chain nor a child's own prefab has been expanded yet.
            if (node["overrides"] is { } overrides) Override(merged, overrides, $"{path}.overrides", rel, path);
            if (first["prefab"] is { } inner) merged["prefab"] = inner.DeepClone();
            node = merged;
        }
        return node;
    }

    // "overrides": { "Drink/Juice": { "sprite": "..." } } lays each entry's keys over the prefab's child
    // at that path of names, so one prefab serves many objects that differ in a few values of their children.
    private void Override(JsonObject merged, JsonNode overrides, string path, string prefab, string objectPath)
    {
        if (overrides is not JsonObject entries) { ctx.Error(path, "expected an object of child paths"); return; }
        foreach (var (childPath, patch) in entries)
        {
            string at = $"{path}.{childPath}";
            if (patch is not JsonObject keys) { ctx.Error(at, "expected an object of the child's keys"); continue; }
            // The pattern does not match null, so it also serves as the test for a missing child.
            if (ChildAt(merged, childPath) is not var (child, inTree)) { ctx.Error(at, $"prefab \"{prefab}\" has no child \"{childPath}\""); continue; }
            foreach (var (key, value) in keys)
            {
                child[key] = value?.DeepClone();
                // This path is longer than the one recorded for the prefab's "children", and the
                // longest match wins, so an error in an overridden value points at the override.
                ctx.CameFromHere($"{objectPath}{inTree}.{key}", $"{at}.{key}");
            }
        }
    }

    // The child at a path of names, and where it sits in the expanded tree (".children[1].children[0]").
    private static (JsonObject Child, string InTree)? ChildAt(JsonObject obj, string childPath)
    {
        JsonObject? at = obj;
        string inTree = "";
        // An empty path is one step with an empty name, so it does not stand for the object
        // itself.
        foreach (string step in childPath.Split('/'))
        {
            int index = at?["children"] is JsonArray children
                ? children.IndexOf(children.FirstOrDefault(c => c is JsonObject && c["name"] is JsonValue n && n.TryGetValue(out string? s) && s == step))
                : -1;
            if (index < 0) return null;
            at = (JsonObject)at!["children"]![index]!;
            inTree += $".children[{index}]";
        }
        return (at!, inTree);
    }

    private void ReadTransformAndFlags(GameObject obj, JsonObject node, string path)
    {
        // A key that is absent or null leaves the value the new object already has.
        if (node["tag"] is { } tag) ReadString(tag, $"{path}.tag", v => obj.Tag = v);
        if (node["layer"] is { } layer) ReadString(layer, $"{path}.layer", v => obj.Layer = v);
        if (node["active"] is { } active) ValueReader.Read(active, typeof(bool), $"{path}.active", ctx, null, v => obj.SetActive((bool)v!));
        if (node["pos"] is { } pos) ValueReader.Read(pos, typeof(Vector3), $"{path}.pos", ctx, null, v => obj.Transform.LocalPosition = (Vector3)v!);
        if (node["scale"] is { } scale) ReadVector(scale, $"{path}.scale", 1f, v => obj.Transform.LocalScale = v);
        if (node["rot"] is { } rot) ReadVector(rot, $"{path}.rot", 0f, v => obj.Transform.LocalEulerAngles = v, zOnly: true);
    }

    // A single number is a uniform scale, or for rotations the angle about z.
    private void ReadVector(JsonNode node, string path, float defaultZ, Action<Vector3> set, bool zOnly = false)
    {
        // The number 2 gives the scale (2, 2, 2), while 90 as a rotation gives (0, 0, 90).
        if (node is JsonValue v && v.TryGetValue(out double d))
        {
            set(zOnly ? new Vector3(0, 0, (float)d) : new Vector3((float)d, (float)d, (float)d));
            return;
        }
        // Two numbers leave z to the caller's default: [2, 3] becomes the scale (2, 3, 1), but the
        // rotation (2, 3, 0).
        if (node is JsonArray { Count: 2 } && node[0] is JsonValue && node[1] is JsonValue)
        {
            ValueReader.Read(node, typeof(Vector2), path, ctx, null, x => { var v2 = (Vector2)x!; set(new Vector3(v2.X, v2.Y, defaultZ)); });
            return;
        }
        ValueReader.Read(node, typeof(Vector3), path, ctx, null, x => set((Vector3)x!));
    }

    private void ReadString(JsonNode node, string path, Action<string> set)
    {
        if (node is not JsonValue v || !v.TryGetValue(out string? s)) ctx.Error(path, "expected a string");
        else if (SceneText.NameProblem(s) is { } unfit) ctx.Error(path, unfit);
        else set(s);
    }

    private void AddShorthand(GameObject obj, Type type, string field, JsonNode? value, string path)
    {
        // An existing component is reused, so several shorthand keys for one type fill in a single
        // component.
        var component = obj.GetComponentOrNull(type) ?? obj.AddComponent(type);
        // A plain value is wrapped as an object holding just the registered field, and the path
        // loses its last key: "$.objects[0].sprite" becomes "$.objects[0]".
        if (value is JsonObject fields) ValueReader.BindMembers(component, fields, path, ctx);
        else ValueReader.BindMembers(component, new JsonObject { [field] = value?.DeepClone() }, path[..path.LastIndexOf('.')], ctx);
    }

    private void AddComponents(GameObject obj, JsonNode node, string path)
    {
        if (node is not JsonArray items) { ctx.Error(path, "expected an array of components"); return; }
        // Holds the instances earlier entries have claimed, compared by identity, so a second
        // entry of the same type cannot take the first one's component.
        var listed = new HashSet<Component>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < items.Count; i++)
        {
            string at = $"{path}[{i}]";
            if (items[i] is not JsonObject spec || spec["type"] is not JsonValue t || !t.TryGetValue(out string? typeName))
            {
                ctx.Error(at, "a component needs a \"type\"");
                continue;
            }
            var type = ctx.Registry.Find(typeName);
            if (type is null) { ctx.Error($"{at}.type", $"unknown component type \"{typeName}\""); continue; }
            // A component a shorthand or a required-component rule already added is the one this entry sets up;
            // listing a type twice makes two.
            var component = obj.Components.FirstOrDefault(c => c.GetType() == type && !listed.Contains(c)) ?? obj.AddComponent(type);
            listed.Add(component);
            // Only components listed here are noted for the contract check; those added by a
            // shorthand alone are not.
            ctx.Placed(at, component);
            // "type" is passed along because the entry still holds that key, which picked the
            // component and is not one of its fields.
            ValueReader.BindMembers(component, spec, at, ctx, "type");
        }
    }
}
