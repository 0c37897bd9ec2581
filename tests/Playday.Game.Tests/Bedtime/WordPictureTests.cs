using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>Each word of the bedtime board shows its picture beside the tiles and is said aloud when its puzzle appears.</summary>
[Collection(GameStatics.Name)]
public sealed class WordPictureTests
{
    private const string Picture = "minigame/temp1";

    [Fact]
    public void EveryWordShowsItsOwnPictureAndIsSaidOnceTheGameRuns()
    {
        using var player = new ScenePlayer(seed: 5);
        var board = new BedtimeBoard(player).Open();
        player.Frames(2);
        Assert.DoesNotContain("temp1", player.EventValues("sound"));

        player.Tap("minigame/StartScreen/Play");
        var said = new List<string>();
        while (said.Count < 3 && board.WaitForPuzzle())
        {
            var entry = board.Game.wordsWithHints.Single(e => e.textHint == board.Game.currentWord);
            Assert.Equal(entry.imageHint, player.Object(Picture).GetComponent<Image>().sprite);
            said.Add(board.Game.currentWord);
            Assert.Equal(said.Count, player.EventValues("sound").Count(s => s == "temp1"));
            board.Solve();
            player.WaitUntil(() => board.Game.isGameOver || board.Game.currentWord != said[^1], 3f, "the next word");
        }
        Assert.Equal(3, said.Count);
    }
}
