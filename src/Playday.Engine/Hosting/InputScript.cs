using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// Timed input to replay, read from a JSON array such as
/// [{"t":1,"down":[x,y]}, {"t":1.1,"move":[x,y]}, {"t":1.2,"up":true}, {"t":2,"key":"Escape"}, {"t":2.2,"pad":"A"},
///  {"t":2.5,"key":"Alt+Enter"}, {"t":2.6,"key":"Enter","hold":2.1},
///  {"t":3,"tap":"Menu/Play"}, {"t":4,"drag":"Piece","to":"Target","over":0.8}].
/// </summary>
public sealed class InputScript
{
    private InputScript(string file, IReadOnlyList<ScriptedInput> events)
    {
        File = file;
        Events = events;
    }

    public string File { get; }

    /// <summary>The events in time order (events at the same time keep their order in the file).</summary>
    public IReadOnlyList<ScriptedInput> Events { get; }

    /// <summary>Game seconds until the last event has been played out.</summary>
    public float Duration => Events.Count == 0 ? 0f : Events.Max(e => e.T + e.Over + e.Hold);

    // Hours of dense input stay well below this; a larger file is not an input script.
    private const long MaxBytes = 16 * 1024 * 1024;

    public static InputScript Load(string file)
    {
        string text;
        try { text = BoundedFile.ReadAllText(file, MaxBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BadInputException($"{file}: cannot be read: {e.Message}");
        }
        return Parse(file, text);
    }

    public static InputScript Parse(string file, string text)
    {
        try
        {
            using var doc = StrictJson.Document(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
                throw new BadInputException($"{file}: $: expected an array of input events");
            var events = doc.RootElement.EnumerateArray()
                .Select((e, i) => ScriptedInputReader.Read(e, $"$[{i}]", file))
                .OrderBy(e => e.T)
                .ToList();
            return new InputScript(file, events);
        }
        catch (JsonException e) when (e.Path is not null)
        {
            throw new BadInputException($"{file}: {e.Path}: {e.Message}");
        }
        catch (JsonException e)
        {
            throw new BadInputException($"{file}: malformed JSON{(e.LineNumber is { } line ? $" at line {line + 1}" : "")}: {e.Message.Split('\n')[0]}");
        }
    }
}
