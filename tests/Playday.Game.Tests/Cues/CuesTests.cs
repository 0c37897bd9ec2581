/*
 * Checks how cues are found, picked and logged in a CueWorld, without loading a scene. A cue
 * object is looked up by name and playing it adds an entry to the log; a missing one ends the
 * calling handler and is recorded as a miss. The numbered picks draw on the world's random seed,
 * so equal seeds must replay the same cues.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>Playing cue objects by name, and the random picks among numbered cues.</summary>
public sealed class CuesTests
{
    [Fact]
    public void CueIsFoundByExactNameAndLoggedOnce()
    {
        using var w = new CueWorld();
        w.AllSharedCues();
        Cues.Play(w.World, Cues.ButtonSound);
        Cues.Play(w.World, "clickpar5");
        Assert.Equal([("sound", "buttonsound"), ("particles", "clickpar5")], w.Cued());
        Assert.True(w.World.Find("clickpar5").GetComponent<ParticleSystem>().IsPlaying);
        Assert.False(w.World.Find("clickpar4").GetComponent<ParticleSystem>().IsPlaying);
    }

    /// <summary>
    /// The columns are the cues to knock out, whether to deactivate (true) or destroy (false) them,
    /// and the cues that still play before the gap.
    /// </summary>
    public static TheoryData<string[], bool, string[]> KnockedOutCues => new()
    {
        { ["finalpar1"], true, [] },
        { ["finalpar2"], false, ["finalpar1"] },
        { ["levelfinishsound1", "levelfinishsound2"], false, ["finalpar1", "finalpar2"] },
    };

    [Theory]
    [MemberData(nameof(KnockedOutCues))]
    public void MissingOrInactiveCueStopsTheHandlerThereAndIsReported(string[] knockedOut, bool switchOff, string[] played)
    {
        using var w = new CueWorld();
        w.AllSharedCues();
        w.Sound("levelfinishsound"); // a name that only starts like a cue's never stands in for it
        foreach (var name in knockedOut)
        {
            var cue = w.World.Find(name);
            if (switchOff) cue.SetActive(false); else w.World.Destroy(cue);
        }
        var controller = w.World.CreateObject("Controller").AddComponent<CuesHandler>();
        // The message reaches the private cheer method by name, and CheerFinished stays false
        // because the miss leaves the method before that assignment.
        w.World.Calls.SendMessage(controller.GameObject, "cheer");
        Assert.False(controller.CheerFinished);
        Assert.Equal(played, w.Cued().Select(e => e.Value));
        // In the last row both finish sounds are gone, yet the report names the one picked. The
        // default seed must therefore pick number 1, and changing it can break this row.
        Assert.Equal($"CuesHandler.cheer on Controller: missing: {knockedOut[0]}", Assert.Single(w.Errors.Misses));
    }

    /// <summary>
    /// The upper bound is exclusive: clickpar with 1 and 8 yields 1 to 7. With 400 draws, leaving
    /// out one of so few numbers is practically impossible.
    /// </summary>
    [Theory]
    [InlineData("VoiceSound", 1, 7)]
    [InlineData("levelfinishsound", 1, 3)]
    [InlineData("clickpar", 1, 8)]
    public void PickDrawsEveryNumberFromLowToBelowHigh(string prefix, int low, int high)
    {
        using var w = new CueWorld();
        var picks = Enumerable.Range(0, 400).Select(_ => Cues.Pick(w.World, prefix, low, high)).ToHashSet();
        Assert.Equal(Enumerable.Range(low, high - low).Select(n => prefix + n).ToHashSet(), picks);
    }

    [Fact]
    public void PicksFollowTheWorldsSeed()
    {
        string[] Run(int seed)
        {
            using var w = new CueWorld(seed);
            w.AllSharedCues();
            for (int i = 0; i < 10; i++) { Cues.Praise(w.World); Cues.Sparkle(w.World); Cues.LevelFinish(w.World); }
            return w.Cued().Select(e => e.Value).ToArray();
        }
        var first = Run(11);
        Assert.Equal(first, Run(11));
        Assert.NotEqual(first, Run(12));
        // Ten rounds of three picks, each logging one cue, give 30; this also rules out two empty
        // runs passing as equal.
        Assert.Equal(30, first.Length);
    }
}
