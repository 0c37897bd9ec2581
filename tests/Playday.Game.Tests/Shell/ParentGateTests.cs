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
    public void A_tap_or_a_short_hold_on_more_games_opens_nothing()
    {
        player.Tap(More);
        player.Press(player.PositionOf(More));
        player.Hold(1.5f);
        player.Release();

        Assert.Empty(player.EventValues("url"));
    }

    [Fact]
    public void A_tap_answers_with_a_sound_and_a_ring_that_winds_back()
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
    public void Holding_more_games_for_two_seconds_opens_the_address_once()
    {
        player.Press(player.PositionOf(More));
        player.Hold(1f);
        Assert.InRange(player.Object(More + "/Hold").GetComponent<Playday.Engine.Image>().fillAmount, 0.45f, 0.55f);
        player.Hold(1.5f);
        player.Release();

        Assert.StartsWith("https://", Assert.Single(player.EventValues("url")));
        Assert.Contains("buttonsound", player.EventValues("sound"));
    }

    [Fact]
    public void Sliding_off_the_button_starts_the_wait_over()
    {
        var at = player.PositionOf(More);
        player.Press(at);
        player.Hold(1.5f);
        player.MoveTo(at + new System.Numerics.Vector3(0, 400, 0));
        player.MoveTo(at);
        player.Hold(1f);
        player.Release();

        Assert.Empty(player.EventValues("url"));
    }
}
