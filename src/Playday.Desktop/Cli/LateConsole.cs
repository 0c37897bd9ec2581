using System.Text;

namespace Playday.Desktop;

/// <summary>
/// A console stream opened at its first write: opening one costs a start a few milliseconds before
/// its window can open, and a windowed run seldom writes anything.
/// </summary>
internal sealed class LateConsole(Func<TextWriter> open) : TextWriter
{
    private TextWriter? writer;

    private TextWriter Writer => writer ??= open();

    public override Encoding Encoding => Writer.Encoding;

    public override void Write(char value) => Writer.Write(value);

    public override void Write(string? value) => Writer.Write(value);

    public override void Write(char[] buffer, int index, int count) => Writer.Write(buffer, index, count);

    public override void WriteLine(string? value) => Writer.WriteLine(value);

    public override void Flush() => Writer.Flush();
}
