using Jumblix;
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>The word game on the bedtime board, read from the scene and played only with taps or keys.</summary>
internal sealed class BedtimeBoard(ScenePlayer player)
{
    private const string Grid = "minigame/LettersGrid";

    public JBXGameController Game => player.World.FindObjectOfType<JBXGameController>(includeInactive: true)!;

    /// <summary>Opens "Level5" as the menu would; the start screen waits for play.</summary>
    public BedtimeBoard Open()
    {
        player.Start("Level5");
        player.WaitForScene("Level5");
        return this;
    }

    /// <summary>Opens the scene and taps the start screen's play button.</summary>
    public BedtimeBoard Begin()
    {
        Open();
        player.Tap("minigame/StartScreen/Play");
        return this;
    }

    /// <summary>Paths of the tiles on show, in grid order.</summary>
    public List<string> Tiles
    {
        get
        {
            var children = player.Object(Grid).Transform.Children;
            return Enumerable.Range(0, children.Count)
                .Where(i => children[i].GameObject.ActiveSelf && children[i].GameObject.Name == "Letter(Clone)")
                .Select(i => $"{Grid}/[{i}]").ToList();
        }
    }

    public string Letter(int index) => player.Object(Tiles[index] + "/Text").GetComponent<Text>().text;

    public string Reading => string.Concat(Enumerable.Range(0, Tiles.Count).Select(Letter));

    public bool WaitForPuzzle(float maxSeconds = 5f)
    {
        player.WaitUntil(() => Game.isGameOver || (Tiles.Count > 0 && !Game.isSwapping && Tiles.All(Clickable)), maxSeconds, "a puzzle to play");
        return !Game.isGameOver;
    }

    /// <summary>Swaps tiles into order; each pick goes through the given picker (a tap by default).</summary>
    public void Solve(Action<int>? pick = null)
    {
        foreach (var (first, second) in SwapsToSolve()) Swap(first, second, pick);
        Assert.Equal(Game.currentWord, Reading);
    }

    /// <summary>The pairs of tile positions that put the tiles in order, one swap after another.</summary>
    public List<(int First, int Second)> SwapsToSolve()
    {
        string answer = Game.currentWord;
        var letters = Enumerable.Range(0, Tiles.Count).Select(i => Letter(i)[0]).ToArray();
        var swaps = new List<(int, int)>();
        for (int i = 0; i < answer.Length; i++)
        {
            if (letters[i] == answer[i]) continue;
            int from = Enumerable.Range(i + 1, answer.Length - i - 1).First(j => letters[j] == answer[i]);
            (letters[i], letters[from]) = (letters[from], letters[i]);
            swaps.Add((i, from));
        }
        return swaps;
    }

    /// <summary>Picks two tiles and waits for their glide to end.</summary>
    public void Swap(int first, int second, Action<int>? pick = null)
    {
        pick ??= i => player.Tap(Tiles[i]);
        pick(first);
        pick(second);
        player.WaitUntil(() => !Game.isSwapping, 2f, "the swap to end");
    }

    /// <summary>Waits until the tiles of the solved word have gone and the next word's have come.</summary>
    public void WaitForNextTiles()
    {
        var old = Tiles.Select(player.Object).ToList();
        player.WaitUntil(() => Tiles.Count > 0 && !Tiles.Select(player.Object).Intersect(old).Any(), 6f, "the next word's tiles");
    }

    /// <summary>Solves every puzzle until the game ends; returns the words played.</summary>
    public List<string> PlayToTheEnd()
    {
        var words = new List<string>();
        while (words.Count < 40 && WaitForPuzzle())
        {
            words.Add(Game.currentWord);
            Solve();
            player.WaitUntil(() => Game.isGameOver || !Tiles.All(Clickable), 1f, "the solve to be taken");
        }
        return words;
    }

    private bool Clickable(string path) => player.Object(path).GetComponentOrNull<Button>() is { IsSelectable: true };
}
