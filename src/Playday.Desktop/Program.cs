namespace Playday.Desktop;

public static class Program
{
    public static int Main(string[] args) =>
        new GameCommand(new LateConsole(Open(() => Console.Out)), new LateConsole(Open(() => Console.Error)), window: new Window.WindowHost()).Run(args);

    private static Func<TextWriter> Open(Func<TextWriter> stream) => () =>
    {
        Platform.ParentConsole.Attach();
        return stream();
    };
}
