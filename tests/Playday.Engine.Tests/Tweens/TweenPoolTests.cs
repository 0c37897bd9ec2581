/*
 * Runs forty objects whose completions each request the next move, stops every second one after 3
 * s and lets the others go on to 10 s. Stopped shuttles must keep their count of turns, and the
 * rest must have turned as often as their own time allows.
 */
namespace Playday.Engine.Tests;

/// <summary>Many tweens ending, stopping and starting again reuse their pooled state without mixing it up.</summary>
public sealed class TweenPoolTests
{
    [Fact]
    public void ChainsOfRequestsKeepTheirOwnTimesWhileOthersStop()
    {
        using var s = new TweenStage();
        var shuttles = new List<ShuttleProbe>();
        for (int i = 0; i < 40; i++)
        {
            var shuttle = s.World.CreateObject("Shuttle" + i).AddComponent<ShuttleProbe>();
            // Whole multiples of the 1/64 s frame, from 16 to 55 frames, so each leg ends exactly
            // on a frame.
            shuttle.time = 0.25f + i / 64f;
            shuttle.Go();
            shuttles.Add(shuttle);
        }
        s.Run(3f);
        for (int i = 0; i < 40; i += 2) Tween.Stop(shuttles[i].GameObject);
        int[] turnsAtStop = shuttles.Select(x => x.Turns).ToArray();
        s.Run(7f);

        for (int i = 0; i < 40; i++)
        {
            var shuttle = shuttles[i];
            // The cast drops the leg still under way: shuttle 1 takes 17/64 s, and 10 / 0.265625 =
            // 37.6 gives 37 turns. No odd shuttle's time divides 10 s evenly, so rounding cannot
            // tip the count.
            int expected = i % 2 == 0 ? turnsAtStop[i] : (int)(10f / shuttle.time);
            Assert.True(expected == shuttle.Turns, $"shuttle {i}: {shuttle.Turns} turns, expected {expected}");
            Assert.True(shuttle.AlwaysArrived, $"shuttle {i} turned away from its end");
        }
        Assert.Equal(20, s.World.Tweens.Count);
    }
}
