using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>The bedtime scene brings the word game's tune; the whole game's tune steps back for it and returns after.</summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeMusicTests
{
    private static bool Playing(ScenePlayer player, string name) =>
        player.World.AllObjects().Single(o => o.Name == name).GetComponent<AudioSource>().isPlaying;

    [Fact]
    public void OneTunePlaysAtATime_InTheBedroomAndAfterComingHome()
    {
        using var player = new ScenePlayer(seed: 5);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        Assert.True(Playing(player, "WordGameMusic"));
        Assert.False(Playing(player, "BgSound"));

        player.Tap("minigame/PauseButton");
        player.Tap("minigame/PauseScreen/Home");
        player.WaitForScene("MainMenu");
        Assert.False(Playing(player, "WordGameMusic"));
        Assert.True(Playing(player, "BgSound"));
    }
}
