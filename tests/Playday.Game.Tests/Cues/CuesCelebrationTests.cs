/*
 * Runs Celebration.Run in a bare CueWorld, then steps the clock and reads button scales, logged
 * cues and the start times kept by CuesHandler. Stage builds the three end buttons at zero scale,
 * so a size seen later comes from the celebration. Buttons are checked by child index, so the
 * order in which Stage creates them matters.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The shared end of a play scene: buttons and panel spring in, then the cheer.</summary>
public sealed class CuesCelebrationTests
{
    /// <summary>
    /// The caller owns the returned world and must dispose it, which is why the tests bind it to a
    /// discard-like using variable.
    /// </summary>
    private static (CueWorld World, CuesHandler Controller, GameObject EndButtons) Stage()
    {
        var w = new CueWorld(seed: 5);
        w.AllSharedCues();
        var controller = w.World.CreateObject("Controller").AddComponent<CuesHandler>();
        var endbtns = w.World.CreateObject("endbtns");
        foreach (var name in new[] { "home", "replay", "camera" })
            w.World.CreateObject(name, endbtns.Transform).Transform.LocalScale = Vector3.Zero;
        return (w, controller, endbtns);
    }

    [Fact]
    public void ButtonsSpringInToTheScenesScaleAfterTheirDelays_ThenTheCheerPlays()
    {
        var (w, controller, endbtns) = Stage();
        using var _ = w;
        Celebration.Run(controller, endbtns, new CelebrationButton(0.8f, 0.85f, 0.5f), new CelebrationButton(0.85f, 0.85f, 0f));
        var cheer = w.Cued().Select(e => e.Value).ToArray();
        // No time has passed since Run, so the four cues are logged within the call itself, ahead
        // of the springs.
        Assert.Equal(4, cheer.Length);
        Assert.Equal(["finalpar1", "finalpar2"], cheer[..2]);
        Assert.Matches("^levelfinishsound[12]$", cheer[2]);
        Assert.Matches("^VoiceSound[1-6]$", cheer[3]);

        // The first button has a delay of 0.5, so at 0.5 seconds it is still at zero; one second
        // later it rests at 0.8 by 0.85.
        w.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, endbtns.Transform.GetChild(0).LocalScale);
        w.Seconds(1f);
        Assert.Equal(new Vector3(0.8f, 0.85f, 0), endbtns.Transform.GetChild(0).LocalScale);
        Assert.Equal(new Vector3(0.85f, 0.85f, 0), endbtns.Transform.GetChild(1).LocalScale);
        // Only two buttons were described, so the third child keeps its zero scale.
        Assert.Equal(Vector3.Zero, endbtns.Transform.GetChild(2).LocalScale);
        Assert.Empty(controller.MinigameStarts);
    }

    /// <summary>
    /// The panel delay is added to a fixed 0.8 seconds: 1 gives 1.8, and null counts as no delay.
    /// </summary>
    [Theory]
    [InlineData(null, 0.8f)]
    [InlineData(1f, 1.8f)]
    public void MinigamePanelSpringsToFullSizeAndStartsTheMinigameOnTheController(float? panelDelay, float startsAt)
    {
        var (w, controller, endbtns) = Stage();
        using var _ = w;
        var panel = w.World.CreateObject("minigame");
        panel.Transform.LocalScale = Vector3.Zero;
        Celebration.Run(controller, endbtns, new CelebrationButton(1f, 1f, 0f), new CelebrationButton(1f, 1f, 0.2f), panel, panelDelay);
        w.Seconds(3f);
        Assert.Equal(new Vector3(1, 1, 0), panel.Transform.LocalScale);
        Assert.InRange(Assert.Single(controller.MinigameStarts), startsAt, startsAt + 1f / 64f);
    }

    [Fact]
    public void MissingEndButtonStopsTheCelebrationBeforeItsCheerAndIsReported()
    {
        var (w, controller, _) = Stage();
        using var __ = w;
        var lonely = w.World.CreateObject("endbtns2");
        w.World.CreateObject("home", lonely.Transform);
        Guard.Run(w.World, () => Celebration.Run(controller, lonely, new(1f, 1f, 0f), new(1f, 1f, 0f)), "sharescenarion");
        // An empty log shows that the buttons are looked up before the first cue plays.
        Assert.Empty(w.Cued());
        Assert.Equal("sharescenarion: missing: child 1 of endbtns2", Assert.Single(w.Errors.Misses));
    }
}
