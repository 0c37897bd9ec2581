using System.Text;

namespace Playday.Engine;

/// <summary>Where a forward reader of JSON is, as a path such as "$.objects[2].name", and the keys each open object has had.</summary>
internal sealed class JsonPathTracker
{
    private readonly Stack<Frame> open = new();

    /// <summary>The path of the value the reader is at: its object's key or its array's index.</summary>
    public string Here => Build(withLast: true);

    /// <summary>The path of the object or array the reader is in.</summary>
    public string Container => Build(withLast: false);

    public void EnterObject()
    {
        Value();
        open.Push(new Frame(Keys: new HashSet<string>(StringComparer.Ordinal)));
    }

    public void EnterArray()
    {
        Value();
        open.Push(new Frame(Keys: null));
    }

    public void Leave() => open.Pop();

    /// <summary>The next key of the open object; false when the object had it already.</summary>
    public bool Key(string name)
    {
        var frame = open.Peek();
        frame.Key = name;
        return frame.Keys!.Add(name);
    }

    /// <summary>A value begins: in an array, the next index.</summary>
    public void Value()
    {
        if (open.TryPeek(out var frame) && frame.Keys is null) frame.Index++;
    }

    private string Build(bool withLast)
    {
        var path = new StringBuilder("$");
        int skip = withLast ? 0 : 1;
        foreach (var frame in open.Reverse().SkipLast(skip))
        {
            if (frame.Keys is null) path.Append('[').Append(frame.Index).Append(']');
            else if (frame.Key is not null) path.Append('.').Append(frame.Key);
        }
        return path.ToString();
    }

    private sealed record Frame(HashSet<string>? Keys)
    {
        public string? Key { get; set; }
        public int Index { get; set; } = -1;
    }
}
