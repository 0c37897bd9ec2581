namespace Playday.Desktop;

public static class Program
{
    public static int Main(string[] args) => new GameCommand(Console.Out, Console.Error, window: new Window.WindowHost()).Run(args);
}
