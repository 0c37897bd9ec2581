using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playday.Engine;

/// <summary>
/// JSON parsed with three faults refused up front, each as a <see cref="JsonException"/> that carries
/// the JSON path and line: a duplicate key; a key or string whose escapes are no valid UTF-16 (a lone
/// surrogate such as "\ud83d"), which the parser accepts and reading the text later throws on; and a
/// number past a float's range (-1e400, 1e39), which reads as an infinity.
/// Keys are compared here: System.Text.Json's own duplicate check hashes the names of a large object
/// with a seed from the system's cryptography library, which would otherwise be loaded (several MiB
/// of it) into a game that has no other use for it.
/// </summary>
public static class StrictJson
{
    public static JsonDocument Document(string text, JsonDocumentOptions options)
    {
        Screen(text, options);
        return JsonDocument.Parse(text, options with { AllowDuplicateProperties = true });
    }

    public static JsonNode? Node(string text, JsonNodeOptions nodeOptions, JsonDocumentOptions options)
    {
        Screen(text, options);
        return JsonNode.Parse(text, nodeOptions, options with { AllowDuplicateProperties = true });
    }

    // Malformed text fails here as the parser itself would fail on it, with the same message and line.
    private static void Screen(string text, JsonDocumentOptions options)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            CommentHandling = options.CommentHandling,
            AllowTrailingCommas = options.AllowTrailingCommas,
            MaxDepth = options.MaxDepth,
        });
        var path = new JsonPathTracker();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject: path.EnterObject(); break;
                case JsonTokenType.StartArray: path.EnterArray(); break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray: path.Leave(); break;
                case JsonTokenType.PropertyName:
                    string name = Text(ref reader, bytes, path.Container, "a key");
                    if (!path.Key(name)) throw Refused($"Duplicate property '{name}' encountered during deserialization.", path.Here, bytes, reader);
                    break;
                case JsonTokenType.String:
                    path.Value();
                    Text(ref reader, bytes, path.Here, "the text");
                    break;
                case JsonTokenType.Number:
                    path.Value();
                    // Past a float's range a number is read as infinity, and an infinite position or size breaks whatever meets it.
                    if (!reader.TryGetDouble(out double number) || !float.IsFinite((float)number))
                        throw Refused("a number too large to be held (it would be infinite)", path.Here, bytes, reader);
                    break;
                default: path.Value(); break;
            }
        }
    }

    private static string Text(ref Utf8JsonReader reader, byte[] bytes, string at, string what)
    {
        try { return reader.GetString()!; }
        catch (InvalidOperationException)
        {
            throw Refused($"{what} holds an escape that is no valid UTF-16 text (a lone surrogate)", at, bytes, reader);
        }
    }

    private static JsonException Refused(string message, string at, byte[] bytes, Utf8JsonReader reader)
    {
        long start = reader.TokenStartIndex;
        long line = bytes.AsSpan(0, (int)start).Count((byte)'\n');
        return new JsonException(message, at, line, start - (bytes.AsSpan(0, (int)start).LastIndexOf((byte)'\n') + 1));
    }
}
