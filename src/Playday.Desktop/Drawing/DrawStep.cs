namespace Playday.Desktop.Drawing;

/// <summary>One step of a planned frame: a draw of the frame by its index, or a run by its index.</summary>
internal readonly record struct DrawStep(int Command, int Run)
{
    public bool IsRun => Run >= 0;

    public static DrawStep Direct(int command) => new(command, -1);

    public static DrawStep OfRun(int run) => new(-1, run);
}
