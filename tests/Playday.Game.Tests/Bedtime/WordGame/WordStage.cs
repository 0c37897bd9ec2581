using System.Numerics;
using System.Text.Json;
using Jumblix;
using Playday.Engine;
using Playday.Game.Scenes.Bedtime;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>
/// A small word-game scene over the real art and sounds: the letters grid with its template tile, a
/// level text, an effects source and the controller with the given words, played through the pointer.
/// The controller takes the list in order unless the settings say otherwise (a word written "word|hint"
/// has a text hint); more list behaviours can follow on the controller, and extra objects join the scene.
/// </summary>
internal sealed class WordStage : IDisposable
{
    public const string SceneName = "WordStage";
    private const float FrameTime = 1f / 60f;
    private readonly string root = Directory.CreateTempSubdirectory("playday-wordstage-").FullName;

    public WordStage(string[] words, string settings = "", string extraObjects = "", int seed = 1, string moreLists = "", IErrorSink? errors = null)
    {
        string assets = Path.Combine(root, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "scenes"));
        string real = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var folder in new[] { "art", "audio", "prefabs" })
            Directory.CreateSymbolicLink(Path.Combine(assets, folder), Path.Combine(real, folder));
        File.WriteAllText(Path.Combine(assets, "scenes", SceneName + ".scene.json"), Scene(words, settings, extraObjects, moreLists));
        // The level list names the real play scenes: the chosen level tells the board whether it is bedtime.
        File.Copy(Path.Combine(real, LevelList.File), Path.Combine(assets, LevelList.File));
        foreach (var scene in Directory.EnumerateFiles(Path.Combine(real, "scenes"), "*.scene.json"))
            File.CreateSymbolicLink(Path.Combine(assets, "scenes", Path.GetFileName(scene)), scene);
        Menu.Forget();
        AdsManager.Forget();
        Sleeping.instance = null;
        World = new World(new WorldOptions
        {
            Assets = new AssetFolder(assets),
            Seed = seed,
            Errors = errors ?? new ThrowingErrorSink(),
            Folders = UserFolders.Under(root),
            Log = _ => { },
            ComponentAssemblies = [GameAssembly.Instance],
        });
        World.Scenes.LoadNow(SceneName);
    }

    public World World { get; }

    /// <summary>The level the child chose in the menu, whose scene has gone by the time the word game plays.</summary>
    public void ChoseLevel(int level)
    {
        var menuVisit = GameWorlds.Create(Path.Combine(root, "menu"), seed: 1);
        menuVisit.CreateObject("Menu").AddComponent<Menu>().Level_Selection = level;
    }

    public JBXGameController Game => World.FindObjectOfType<JBXGameController>(includeInactive: true)!;

    /// <summary>An object by path from the scene root, switched off or not.</summary>
    public GameObject Object(string path) =>
        ScenePath.ResolveFromRoots(World.Scenes.Roots, path, includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"no object at {path}");

    public Transform Grid => World.Find("LettersGrid").Transform;

    /// <summary>The tiles on show, in grid order.</summary>
    public List<Transform> Tiles => Grid.Children.Where(c => c.GameObject.IsAlive && c.GameObject.ActiveSelf).ToList();

    public string Reading => string.Concat(Tiles.Select(t => t.Find("Text")!.GameObject.GetComponent<Text>().text));

    /// <summary>Every "sound" event so far from the effects source.</summary>
    public int EffectSounds => World.Events.Values("sound").Count(v => v == "Sound");

    public int Count(string kind, string value) => World.Events.Values(kind).Count(v => v == value);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) World.Step(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    public void WaitUntil(Func<bool> condition, float maxSeconds, string what)
    {
        for (int i = 0; i < maxSeconds / FrameTime && !condition(); i++) Frames(1);
        Assert.True(condition(), $"{what} did not happen within {maxSeconds} s");
    }

    /// <summary>Waits until the tiles of a puzzle can be picked, or the game has ended.</summary>
    public bool WaitForPuzzle(float maxSeconds = 5f)
    {
        WaitUntil(() => Game.isGameOver || (Game.timeRunning && !Game.isSwapping && Tiles.Count > 0 && Tiles.All(Clickable)),
            maxSeconds, "a puzzle ready to play");
        return !Game.isGameOver;
    }

    public void Tap(Vector3 worldPoint)
    {
        World.Input.PointerDown(World.Camera.WorldToScreen(worldPoint));
        Frames(1);
        World.Input.PointerUp();
        Frames(1);
    }

    public void TapTile(int index) => Tap(Tiles[index].Position);

    public void TapObject(string name) => Tap(World.Find(name).Transform.Position);

    /// <summary>Swaps two tiles by tapping them and waits for the glide to end.</summary>
    public void Swap(int first, int second)
    {
        TapTile(first);
        TapTile(second);
        WaitUntil(() => !Game.isSwapping, 2f, "the swap to end");
    }

    /// <summary>Puts the tiles in order (the answer's letters unless given), one swap at a time, as a child would tap them.</summary>
    public void Solve(params string[] order)
    {
        if (order.Length == 0) order = Game.currentWord.Select(c => c.ToString()).ToArray();
        for (int i = 0; i < order.Length; i++)
        {
            if (Letter(i) == order[i]) continue;
            int from = Enumerable.Range(i + 1, order.Length - i - 1).First(j => Letter(j) == order[i]);
            Swap(i, from);
        }
        Assert.Equal(string.Concat(order), Reading);
    }

    /// <summary>Solves every puzzle as it comes; returns each puzzle's level and word.</summary>
    public List<(int Level, string Word)> PlayToTheEnd(int maxPuzzles = 30)
    {
        var played = new List<(int, string)>();
        while (played.Count < maxPuzzles && WaitForPuzzle(10f))
        {
            played.Add((Game.currentLevel, Game.currentWord));
            Solve();
            WaitUntil(() => Game.isGameOver || !Tiles.All(Clickable), 1f, "the solve to be taken");
        }
        return played;
    }

    private string Letter(int index) => Tiles[index].Find("Text")!.GameObject.GetComponent<Text>().text;

    private static bool Clickable(Transform tile) => tile.GameObject.GetComponentOrNull<Button>() is { IsSelectable: true };

    private static string Scene(string[] words, string settings, string extraObjects, string moreLists) => $$"""
        { "scene": "{{SceneName}}", "include": ["prefabs/cues.json"],
          "objects": [
            { "name": "LevelText", "text": "" },
            { "name": "LettersGrid", "pos": [0, -140], "components": [ { "type": "GridLayout", "cellSize": [190, 190] } ],
              "children": [
                { "name": "Letter", "sprite": "wordgame/tile",
                  "components": [
                    { "type": "Button", "enabled": false, "onClick": [ { "target": "@LettersGrid/Letter", "method": "SelectLetter" } ] },
                    { "type": "JBXLetterButton", "gameController": "@GameController" },
                    { "type": "Animation", "clip": "LetterSpawn", "clips": [
                      { "name": "LetterSpawn", "alpha": [ {"t": 0, "v": 0}, {"t": 0.3, "v": 1} ] },
                      { "name": "LetterSelect", "loop": true, "scale": [ {"t": 0, "v": [1.1, 1.1]}, {"t": 0.5, "v": [1.1, 1.1]} ] },
                      { "name": "LetterIdle", "scale": [ {"t": 0, "v": [1.1, 1.1]}, {"t": 0.1, "v": [1, 1]} ] },
                      { "name": "LetterCorrect", "length": 0.4, "rotation": [ {"t": 0, "v": 0}, {"t": 0.2, "v": 10}, {"t": 0.4, "v": 0} ] } ] } ],
                  "children": [ { "name": "Text", "text": "" } ] } ] },
            { "name": "Sound", "tag": "Sound", "components": [ { "type": "AudioSource" } ] },
            { "name": "GameController", "tag": "GameController", "components": [
              { "type": "JBXGameController", "randomizeList": false, "soundSelect": "letter_select", "soundSwap": "letter_swap",
                "soundCorrect": "word_complete", "soundVictory": "victory", "soundGameOver": "time_up" {{settings}} },
              { "type": "JBXWordsWithHints", "wordsWithHints": [ {{string.Join(", ", words.Select(Entry))}} ] } {{moreLists}} ] }
            {{extraObjects}}
          ] }
        """;

    // "word|hint" gives the entry a text hint.
    private static string Entry(string word) => word.Split('|') switch
    {
        [var w, var hint] => $$"""{ "word": {{JsonSerializer.Serialize(w)}}, "textHint": {{JsonSerializer.Serialize(hint)}} }""",
        _ => $$"""{ "word": {{JsonSerializer.Serialize(word)}} }""",
    };

    public void Dispose() => Directory.Delete(root, recursive: true);
}
