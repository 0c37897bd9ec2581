using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>A world with one object to tween, stepped in frames of 1/64 s so that times add up exactly.</summary>
internal sealed class TweenStage : IDisposable
{
    public const float Frame = 1f / 64f;
    private readonly TestWorld test = new();

    public TweenStage()
    {
        Piece = World.CreateObject("Piece");
        Probe = Piece.AddComponent<CompletionProbe>();
    }

    public World World => test.World;
    public GameObject Piece { get; }
    public CompletionProbe Probe { get; }
    public Transform T => Piece.Transform;

    /// <summary>Lets the requesting code "return": the next advance starts what it requested.</summary>
    public void Settle() => World.Step(0f);

    public void Run(float seconds)
    {
        for (float done = 0f; done < seconds; done += Frame) World.Step(Frame);
    }

    public static TweenRequest Done(TweenRequest r) => r with { oncomplete = "done" };

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public void Dispose() => test.Dispose();
}
