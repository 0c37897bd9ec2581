using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playday.Engine;

/// <summary>
/// JSON parsed with duplicate keys refused, the keys compared here: System.Text.Json's own check
/// hashes the names of a large object with a seed from the system's cryptography library, which
/// would otherwise be loaded (several MiB of it) into a game that has no other use for it.
/// </summary>
internal static class StrictJson
{
    public static JsonDocument Document(string text, JsonDocumentOptions options)
    {
        RefuseDuplicates(text, options);
        return JsonDocument.Parse(text, options with { AllowDuplicateProperties = true });
    }

    public static JsonNode? Node(string text, JsonNodeOptions nodeOptions, JsonDocumentOptions options)
    {
        RefuseDuplicates(text, options);
        return JsonNode.Parse(text, nodeOptions, options with { AllowDuplicateProperties = true });
    }

    // Malformed text fails here as the parser itself would fail on it, with the same message and line.
    private static void RefuseDuplicates(string text, JsonDocumentOptions options)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions
        {
            CommentHandling = options.CommentHandling,
            AllowTrailingCommas = options.AllowTrailingCommas,
            MaxDepth = options.MaxDepth,
        });
        var open = new Stack<HashSet<string>?>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject: open.Push(new HashSet<string>(StringComparer.Ordinal)); break;
                case JsonTokenType.StartArray: open.Push(null); break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray: open.Pop(); break;
                case JsonTokenType.PropertyName:
                    string name = reader.GetString()!;
                    if (!open.Peek()!.Add(name)) throw new JsonException($"Duplicate property '{name}' encountered during deserialization.");
                    break;
            }
        }
    }
}
