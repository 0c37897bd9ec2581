namespace Playday.Game.Tests.Bedtime;

/// <summary>The room's corner home button steps aside while the pause card shows its own, and comes back after.</summary>
[Collection(GameStatics.Name)]
public sealed class OneHomeButtonTests
{
    [Fact]
    public void TheCornerHomeButtonMakesWayForThePauseCardsAndReturns()
    {
        using var player = new ScenePlayer(seed: 2);
        new BedtimeBoard(player).Begin();
        player.Seconds(1f);
        Assert.Equal(1f, player.Object("HomeButton").Transform.LocalScale.X);

        player.Tap("minigame/PauseButton");
        player.Frames(2);
        Assert.Equal(0f, player.Object("HomeButton").Transform.LocalScale.X);

        player.Tap("minigame/PauseScreen/Resume");
        player.Seconds(0.5f);
        Assert.Equal(1f, player.Object("HomeButton").Transform.LocalScale.X, 3);
    }
}
