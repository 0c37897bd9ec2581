namespace Playday.Desktop.Drawing;

/// <summary>The draws of one frame in order, their commands kept for the next frame to record into.</summary>
internal sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];

    public int Count { get; private set; }

    public DrawCommand this[int index] => commands[index];

    public void Clear() => Count = 0;

    public DrawCommand Add()
    {
        if (Count == commands.Count) commands.Add(new DrawCommand());
        return commands[Count++];
    }

    /// <summary>Takes back the last command, one that turned out to show nothing.</summary>
    public void DropLast() => Count--;
}
