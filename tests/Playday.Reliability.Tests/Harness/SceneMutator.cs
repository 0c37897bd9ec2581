/*
 * Turns the text of one scene or prefab JSON file into a damaged copy, working on the raw
 * characters or on a parsed tree. Mutate picks the route: about one call in five edits the text,
 * the rest parse it, apply one to three tree edits and serialise the result. Each choice is drawn
 * from the single Random passed in, so the same seed, prefab list and input give the same mutant;
 * adding or reordering a draw changes what existing seeds produce.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playday.Reliability.Tests;

/// <summary>
/// Makes broken copies of a scene or prefab file, seeded: values swapped for ones of the wrong kind or
/// out of range, keys dropped, renamed or doubled, elements removed or copied, prefabs pointed at other
/// prefabs, and now and then the text itself cut or garbled.
/// </summary>
internal sealed class SceneMutator(Random random, IReadOnlyList<string> prefabNames)
{
    /// <summary>
    /// Input may hold comments and trailing commas; a tree mutant loses both, since it is written
    /// back from the parsed nodes.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Each entry must itself be valid JSON, because MutateTree parses it before use. 1e39 fits a
    /// double but is beyond the float range of about 3.4e38.
    /// </summary>
    private static readonly string[] NastyJson =
    [
        "null", "0", "-1", "1e10", "1e39", "-1e39", "-0.5", "2.5", "\"\"", "\"x\"", "\"@nowhere\"", "\"@[-1]\"", "\"@[99]\"",
        "\"a\\nerror: b\"", "true", "false", "[]", "{}", "[null]", "[[]]", "{\"target\": null}", "[1e39, -1e39]", "\"#zzzzzz\"",
    ];

    public string Mutate(string original)
    {
        if (random.Next(5) == 0) return MutateText(original);
        var root = JsonNode.Parse(original, null, Lenient)!;
        for (int n = 1 + random.Next(3); n > 0; n--) MutateTree(root);
        return root.ToJsonString();
    }

    private void MutateTree(JsonNode root)
    {
        // The root is left out because it has no parent to replace it in or remove it from.
        var nodes = Walk(root).Where(n => n.Parent is not null).ToList();
        if (nodes.Count == 0) return;
        var node = nodes[random.Next(nodes.Count)];
        var parent = node.Parent!;
        // An array element that draws 5 fails the guard and falls to the default, so elements get
        // that edit twice as often as properties.
        switch (random.Next(7))
        {
            case 0 or 1: Replace(node, JsonNode.Parse(NastyJson[random.Next(NastyJson.Length)])); break;
            // A JsonNode can have only one parent, so the donor is cloned. It may be an ancestor
            // of the node, which nests a copy of the tree inside itself.
            case 2: Replace(node, nodes[random.Next(nodes.Count)].DeepClone()); break;
            case 3: Remove(node); break;
            case 4: CopyAlongside(node); break;
            case 5 when parent is JsonObject obj: Rename(obj, node); break;
            // The garbled JSON text is wrapped as a string value, so a number or object here
            // changes kind as well as content.
            default: Replace(node, JsonValue.Create(prefabNames.Count > 0 && random.Next(2) == 0 ? prefabNames[random.Next(prefabNames.Count)] : Garble(node.ToJsonString()))); break;
        }
    }

    private static void Replace(JsonNode node, JsonNode? with)
    {
        switch (node.Parent)
        {
            case JsonObject obj: obj[node.GetPropertyName()] = with; break;
            case JsonArray array: array[node.GetElementIndex()] = with; break;
        }
    }

    private static void Remove(JsonNode node)
    {
        switch (node.Parent)
        {
            case JsonObject obj: obj.Remove(node.GetPropertyName()); break;
            case JsonArray array: array.RemoveAt(node.GetElementIndex()); break;
        }
    }

    /// <summary>
    /// An array copy may land at any index, including the end; an object copy takes the key plus an
    /// underscore and overwrites a property already so named.
    /// </summary>
    private void CopyAlongside(JsonNode node)
    {
        switch (node.Parent)
        {
            case JsonArray array: array.Insert(random.Next(array.Count + 1), node.DeepClone()); break;
            case JsonObject obj: obj[node.GetPropertyName() + "_"] = node.DeepClone(); break;
        }
    }

    /// <summary>
    /// The node must be removed before it is assigned, as a node that still has a parent cannot be
    /// attached again. Taking a sibling's key overwrites that sibling, leaving one property fewer.
    /// </summary>
    private void Rename(JsonObject obj, JsonNode node)
    {
        string name = node.GetPropertyName();
        var keys = obj.Select(p => p.Key).Where(k => k != name).ToList();
        string to = keys.Count > 0 && random.Next(2) == 0 ? keys[random.Next(keys.Count)] : Garble(name);
        obj.Remove(name);
        obj[to] = node;
    }

    private string MutateText(string text)
    {
        // The index is at most Length - 1, so a cut loses at least one character and, at 0, leaves
        // an empty text. The inserted fragment is 1 to 20 characters long and so never reaches its
        // closing brace.
        int at = random.Next(text.Length);
        return random.Next(4) switch
        {
            0 => text[..at],
            1 => text.Remove(at, 1),
            2 => text.Insert(at, "{\"name\": \"Twice\", \"name\": \"Twice\"},"[..(1 + random.Next(20))]),
            _ => text.Insert(at, ((char)random.Next(1, 128)).ToString()),
        };
    }

    /// <summary>
    /// Swaps one character while keeping the length: from four characters one goes, leaving three,
    /// and the insert index 0 to 3 includes the end.
    /// </summary>
    private string Garble(string text) =>
        text.Length == 0 ? "\u0001" : text.Remove(random.Next(text.Length), 1).Insert(random.Next(text.Length), ((char)random.Next(1, 128)).ToString());

    /// <summary>
    /// Yields a node before its descendants. JSON nulls appear as C# null and are skipped, so they
    /// are never picked for an edit.
    /// </summary>
    private static IEnumerable<JsonNode> Walk(JsonNode node)
    {
        yield return node;
        var children = node switch
        {
            JsonObject obj => obj.Select(p => p.Value),
            JsonArray array => array.AsEnumerable(),
            _ => [],
        };
        foreach (var child in children)
            if (child is not null)
                foreach (var n in Walk(child)) yield return n;
    }
}
