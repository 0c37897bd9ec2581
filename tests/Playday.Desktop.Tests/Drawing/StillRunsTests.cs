using System.Numerics;
using Playday.Desktop.Drawing;
using Playday.Engine;

namespace Playday.Desktop.Tests;

/// <summary>
/// Which of a frame's draws are drawn from a layer: runs in a row that have stood still, that fill
/// more than their box, and only once they have been the same for a while.
/// </summary>
public sealed class StillRunsTests
{
    // A run is steady after its draws have stood still and then it has stayed the same.
    private const int UntilSteady = StillRuns.StillFrames + StillRuns.SteadyFrames - 1;

    private readonly StillRuns still = new();
    private readonly DrawList list = new();
    private readonly Camera camera = new();

    // Frames of quads named by letter: A to D overlap in the middle, S and T are small and far off,
    // m moves every frame over the middle and f far from it. A plan lists the frame's draws in the
    // order drawn, a run in brackets, starred once steady.
    [Theory]
    [InlineData("A B C", 1, "0 1 2")]
    [InlineData("A B C", StillRuns.StillFrames, "[0 1 2]")]
    [InlineData("A B C", UntilSteady - 1, "[0 1 2]")]
    [InlineData("A B C", UntilSteady, "[0 1 2]*")]
    [InlineData("A m B C", UntilSteady, "0 1 [2 3]*")]
    [InlineData("A B m C D", UntilSteady, "[0 1]* 2 [3 4]*")]
    [InlineData("A f B C", UntilSteady, "[0 2 3]* 1")]
    [InlineData("m A B", UntilSteady, "0 [1 2]*")]
    [InlineData("S T", UntilSteady, "0 1")]
    [InlineData("A B C S", UntilSteady, "[0 1 2]* 3")]
    [InlineData("S A B T C D", UntilSteady, "0 [1 2]* 3 [4 5]*")]
    public void RunsOfStillDrawsThatFillMoreThanTheirBox_WithWhatMovesApartFromThemDrawnAfter(string quads, int frames, string expected)
    {
        for (int frame = 0; frame < frames; frame++) still.Plan(Frame(quads, frame));
        Assert.Equal(expected, string.Join(" ", still.Steps.Select(Describe)));
    }

    // Two steady runs with a small draw moving between them in tree order. Moving over the second run's
    // middle, the draw would leave more of it to draw directly than its layer costs: the second run
    // keeps its first draw rather than it joining the first run. Over the second run's last draw only,
    // or over neither run, little or nothing is left out, and the runs join.
    [Fact]
    public void WhatMovesBetweenTwoSteadyRunsShiftsNoDrawsFromOneToTheOtherUnlessThatCostsLittle()
    {
        for (int frame = 0; frame < UntilSteady; frame++) still.Plan(BetweenRuns(new Vector2(225 + frame % 2, -200)));
        Assert.Equal("[0 1]* 2 [3 4 5]*", Plan(BetweenRuns(new Vector2(225, -199))));
        for (int frame = 0; frame < StillRuns.StillFrames; frame++)
            Assert.Equal("[0 1]* 2 [3 4 5]*", Plan(BetweenRuns(new Vector2(225 + frame % 2, 200))));
        Assert.Equal("[0 1 3 4] 2 5", Plan(BetweenRuns(new Vector2(225, 256), moverSize: 4f)));
        Assert.Equal("[0 1 3 4 5] 2", Plan(BetweenRuns(new Vector2(800, 400))));
    }

    [Fact]
    public void AChangedTintStartsOverAndAnotherOrderIsAnotherRun()
    {
        var steady = Settle("A B C");
        still.Plan(Frame("A B C", 0, tintOf: 'B'));
        Assert.Empty(still.Runs);
        Assert.Equal(steady, Settle("A B C"));
        Assert.NotEqual(steady, Settle("B A C"));
    }

    // A picture leaves the frame only as scenery: elsewhere what lies off the window or in the bars is not drawn.
    [Theory]
    [InlineData(0f, 0f, false, true)]
    [InlineData(2000f, 0f, true, false)]
    [InlineData(-1100f, 0f, false, false)]
    [InlineData(-1100f, 0f, true, true)]
    public void ADrawShowsOnlyWhereItCanBeSeen(float x, float y, bool scenery, bool shows)
    {
        camera.SetViewport(2560, 1080);
        var command = Quad(new Vector2(x, y), 100f, Color.White, scenery);
        Assert.Equal(shows, !command.Bounds.IsEmpty);
    }

    private int Settle(string quads)
    {
        for (int frame = 0; frame < UntilSteady; frame++) still.Plan(Frame(quads, frame));
        return Assert.Single(still.Runs, r => r.Steady).Key;
    }

    private string Describe(DrawStep step)
    {
        if (!step.IsRun) return $"{step.Command}";
        var run = still.Runs[step.Run];
        var members = Enumerable.Range(run.First, run.Count).Select(i => still.Members[i]);
        return $"[{string.Join(" ", members)}]" + (run.Steady ? "*" : "");
    }

    private DrawList Frame(string quads, int frame, char tintOf = ' ')
    {
        list.Clear();
        foreach (char name in quads.Replace(" ", ""))
        {
            var at = name switch
            {
                'S' => new Vector2(-900, 500),
                'T' => new Vector2(900, -500),
                'm' => new Vector2(frame * 10, 0),
                'f' => new Vector2(-700 + frame * 10, 400),
                _ => new Vector2(name - 'A', 0),
            };
            Quad(at, name switch { 'S' or 'T' => 20f, 'f' => 100f, _ => 400f }, name == tintOf ? new Color(1, 0.5f, 0.5f) : Color.White, scenery: false);
        }
        return list;
    }

    // A and B overlap on the left, C, D and E on the right, each a little above the one before,
    // and a small draw between them in tree order.
    private DrawList BetweenRuns(Vector2 mover, float moverSize = 20f)
    {
        list.Clear();
        Vector2[] left = [new(-100, 0), new(-50, 0)], right = [new(100, -50), new(100, 50), new(100, 60)];
        foreach (var at in left) Quad(at, 400f, Color.White, scenery: false);
        Quad(mover, moverSize, Color.White, scenery: false);
        foreach (var at in right) Quad(at, 400f, Color.White, scenery: false);
        return list;
    }

    private string Plan(DrawList frame)
    {
        still.Plan(frame);
        return string.Join(" ", still.Steps.Select(Describe));
    }

    private DrawCommand Quad(Vector2 at, float size, Color tint, bool scenery)
    {
        float h = size / 2;
        var colour = new Color32(255, 255, 255, 255);
        UIVertex V(float x, float y) => new(new Vector2(x, y), new Vector2(x > 0 ? 1 : 0, y > 0 ? 1 : 0), colour);
        UIVertex[] triangles = [V(-h, -h), V(-h, h), V(h, h), V(h, h), V(h, -h), V(-h, -h)];
        var command = list.Add();
        command.SetPicture(triangles, Matrix3x2.CreateTranslation(at), camera, texture: null, crop: default, tint, clipped: !scenery);
        command.Seal(PixelBox.Window(camera), PixelBox.Frame(camera));
        return command;
    }
}
