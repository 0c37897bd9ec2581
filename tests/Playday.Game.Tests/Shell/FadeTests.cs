/*
 * Follows the black overlay's alpha frame by frame through the fade in, the fade out and loads
 * asked for in the middle. The overlay is reached by object name or through the static
 * BlackOut.Instance, and both lead to another object once a new scene has loaded. Sharing one
 * xUnit collection keeps these tests from running in parallel with others that use the same
 * statics.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class FadeTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    private Image Overlay => player.Object("BlackOut").GetComponent<Image>();

    [Theory]
    [InlineData(1f, 20)]
    [InlineData(0.5f, 10)]
    [InlineData(-0.01f, 0)]
    public void TheFadeInStepsOnceAFrameFromItsStartingAlphaAndThenSwitchesOff(float alpha, int steps)
    {
        player.Start("Level2");
        // Twenty changes from 1 and ten from 0.5 both mean steps of about 0.05. An alpha already
        // below zero needs none, and the overlay just switches off.
        Overlay.color = Color.Black.WithAlpha(alpha);

        int changes = CountSteps(Overlay, () => !Overlay.Enabled, 40);
        Assert.Equal(steps, changes);
        Assert.True(Overlay.color.A < 0f);
    }

    [Fact]
    public void TheFadeOutTakes21StepsFromTheEndOfTheFadeInAndThenLoads()
    {
        player.Start("Level2");
        player.WaitForScene("Level2");

        // Kept in a variable because a lookup by name after the load would find the next scene's
        // overlay.
        var overlay = Overlay;
        player.Tap("Home");
        Assert.True(overlay.Enabled);
        // The added 1 is the step taken during the tap, before counting starts. 21 steps of 0.05
        // from about zero end near 1.05.
        int changes = 1 + CountSteps(overlay, () => player.Scene == SceneNames.MainMenu, 40);
        Assert.Equal(21, changes);
        Assert.InRange(overlay.color.A, 1.04f, 1.06f);
    }

    [Fact]
    public void ALoadAskedForDuringAFadeTakesOverFromTheCurrentAlphaAndTheLastNameWins()
    {
        player.Start("Level2");
        player.Frames(5);
        float midFade = Overlay.color.A;

        BlackOut.FadeTo("Level3");
        player.Frames(1);
        Assert.True(Overlay.color.A > midFade);
        BlackOut.FadeTo("Level4");

        player.WaitForScene("Level4", 2f);
        Assert.DoesNotContain("Level3", player.EventValues("scene"));
    }

    [Fact]
    public void APausedGameStillFadesAndTheNextSceneRunsAtNormalSpeed()
    {
        player.Start("Level2");
        player.WaitForScene("Level2");
        player.World.Clock.TimeScale = 0f;

        BlackOut.FadeTo("Level3");
        player.WaitForScene("Level3", 2f);
        Assert.Equal(1f, player.World.Clock.TimeScale);
    }

    [Fact]
    public void AfterASceneChangeTheOverlayIsTheNewScenes()
    {
        player.Start("Level2");
        var first = BlackOut.Instance;
        BlackOut.FadeTo("Level3");
        player.WaitForScene("Level3", 2f);

        Assert.NotSame(first, BlackOut.Instance);
        Assert.True(BlackOut.Instance!.IsAlive);
    }

    // Frames in which the overlay's alpha changed, until the condition holds.
    private int CountSteps(Image overlay, Func<bool> done, int maxFrames)
    {
        int changes = 0;
        // The condition is tested before each frame, and a frame that only switches the overlay
        // off adds no change.
        for (int i = 0; i < maxFrames && !done(); i++)
        {
            float before = overlay.color.A;
            player.Frames(1);
            if (overlay.color.A != before) changes++;
        }
        Assert.True(done(), "the fade did not end");
        return changes;
    }
}
