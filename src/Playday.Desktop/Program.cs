/*
 * Hands the arguments to GameCommand and returns its result as exit code.
 */
namespace Playday.Desktop;

public static class Program
{
    public static int Main(string[] args) =>
        new GameCommand(new LateConsole(() => Console.Out), new LateConsole(() => Console.Error), window: new Window.WindowHost()).Run(args);
}
