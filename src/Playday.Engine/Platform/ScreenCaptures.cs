namespace Playday.Engine;

/// <summary>
/// Screen captures behaviours ask for. The platform writes each at the end of its frame and says
/// whether it could; the asker hears of it at the next frame, like any other callback.
/// </summary>
public sealed class ScreenCaptures(World world)
{
    private readonly List<(Behaviour Owner, Action<bool> Then, bool Written)> finished = [];

    /// <summary>Captures the drawn frame into the PNG file; <paramref name="then"/> learns whether it was written.</summary>
    public void Take(Behaviour owner, string pngPath, Action<bool> then) =>
        world.Platform.CaptureScreen(pngPath, written => finished.Add((owner, then, written)));

    internal void Report()
    {
        if (finished.Count == 0) return;
        var due = finished.ToArray();
        finished.Clear();
        foreach (var (owner, then, written) in due)
            if (owner.IsAlive) Guard.Run(world, then, written, $"capture for {owner.GetType().Name} on {owner.GameObject.Name}");
    }
}
