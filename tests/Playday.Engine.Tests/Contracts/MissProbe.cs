/*
 * Lets a scene choose, through the miss field, one way for Start to fail. WentOn tells whether
 * Start reached its end, and Frames counts updates, so a test can see whether the behaviour kept
 * running afterwards.
 */
namespace Playday.Engine.Tests;

/// <summary>A behaviour whose start misses something of its scene, in the way <see cref="miss"/> names.</summary>
public sealed class MissProbe : Behaviour
{
    public string miss = "";

    public bool WentOn { get; private set; }
    public int Frames { get; private set; }

    protected override void Start()
    {
        // The find, child and bug cases throw and leave Start here. The completion, delayed and
        // message cases only make a request, so Start goes on.
        switch (miss)
        {
            case "find": World.Find("nowhere"); break;
            case "child": Transform.GetChild(3); break;
            case "completion": Tween.MoveTo(GameObject, new() { x = 1f, time = 0.1f, oncomplete = "nobody" }); break;
            case "delayed": Invoke("nobody", 0.1f); break;
            case "message": World.Calls.SendMessage(GameObject, "nobody", requireReceiver: true); break;
            case "bug": throw new InvalidOperationException("a bug");
        }
        WentOn = true;
    }

    protected override void Update() => Frames++;
}
