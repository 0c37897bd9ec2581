/*
 * Presses the More button on the main page for different lengths of time and checks whether an
 * address is opened. A hold must last two seconds without leaving the button, and a ring on it
 * fills meanwhile. Each test starts from a freshly loaded menu and reads the opened addresses from
 * the event log.
 */
namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class ParentGateTests : IDisposable
{
    private const string More = "MainPage/More";
    private readonly ScenePlayer player = new();

    public ParentGateTests()
    {
        player.Start(SceneNames.MainMenu);
        player.WaitForScene(SceneNames.MainMenu);
        player.Seconds(2.5f);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATapOrAShortHoldOnMoreGamesOpensNothing()
    {
        player.Tap(More);
        player.Press(player.PositionOf(More));
        player.Hold(1.5f);
        player.Release();

        Assert.Empty(player.EventValues("url"));
    }

    [Fact]
    public void ATapAnswersWithASoundAndARingThatWindsBack()
    {
        player.Tap(More);
        var ring = player.Object(More + "/Hold").GetComponent<Playday.Engine.Image>();
        Assert.Equal("More", player.EventValues("sound").Last());
        Assert.True(ring.Enabled);
        Assert.InRange(ring.fillAmount, 0.2f, 0.3f);

        player.Seconds(0.6f);
        Assert.False(ring.Enabled);
        Assert.Empty(player.EventValues("url"));
    }

    [Fact]
    public void HoldingMoreGamesForTwoSecondsOpensTheAddressOnce()
    {
        player.Press(player.PositionOf(More));
        player.Hold(1f);
        // One second of the two fills about half of the ring.
        Assert.InRange(player.Object(More + "/Hold").GetComponent<Playday.Engine.Image>().fillAmount, 0.45f, 0.55f);
        // The hold now totals 2.5 seconds, and the half second beyond the limit must not open the
        // address again.
        player.Hold(1.5f);
        player.Release();

        Assert.StartsWith("https://", Assert.Single(player.EventValues("url")));
        Assert.Contains("buttonsound", player.EventValues("sound"));
    }

    [Fact]
    public void SlidingOffTheButtonStartsTheWaitOver()
    {
        var at = player.PositionOf(More);
        player.Press(at);
        player.Hold(1.5f);
        player.MoveTo(at + new System.Numerics.Vector3(0, 400, 0));
        player.MoveTo(at);
        // 1.5 and 1 second would add up to 2.5 and open the address if the time before the slide
        // still counted.
        player.Hold(1f);
        player.Release();

        Assert.Empty(player.EventValues("url"));
    }
}
