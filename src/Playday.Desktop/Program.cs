namespace Playday.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Before anything writes: the standard streams are found once, at their first use.
        var box = Platform.ParentConsole.Attach() ? null : new Platform.ErrorBox();
        if (box is not null)
        {
            Console.SetError(box);
            // A window the computer refused ends the process from inside Raylib's start, not through here.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => box.ShowIfFailed(Environment.ExitCode);
        }
        int code = new GameCommand(new LateConsole(() => Console.Out), new LateConsole(() => Console.Error), window: new Window.WindowHost()).Run(args);
        box?.ShowIfFailed(code);
        return code;
    }
}
