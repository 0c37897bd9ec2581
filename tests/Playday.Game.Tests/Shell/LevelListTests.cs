/*
 * Checks the level page against the shipped list and against lists written by the tests. The
 * constructor builds a temporary asset folder that links to the real art, audio, prefabs and
 * scenes but holds no level list, so a test that uses the folder writes one before it creates a
 * player or world. The page tests go through OpenLevelPage and then read the cards; the refusal
 * test needs no player and calls LevelList.Check and LevelList.Of on a bare world.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// The levels are data: the level page shows one card for each entry of levels.json, a page at a
/// time, each card leading to its own scene; a list that cannot be played is refused by the check.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class LevelListTests : IDisposable
{
    private readonly string assets = Directory.CreateTempSubdirectory("playday-levels-").FullName;

    public LevelListTests()
    {
        foreach (string folder in new[] { "art", "audio", "prefabs" })
            Directory.CreateSymbolicLink(Path.Combine(assets, folder), Path.Combine(GameWorlds.RealAssets, folder));
        // This folder is real and its files are linked one by one, so a test can add scenes here
        // without touching the shipped folder. Added scenes need new names, as writing to a linked
        // name would write through to the shipped file.
        string scenes = Directory.CreateDirectory(Path.Combine(assets, "scenes")).FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(GameWorlds.RealAssets, "scenes"), "*.scene.json"))
            File.CreateSymbolicLink(Path.Combine(scenes, Path.GetFileName(file)), file);
    }

    /// <summary>
    /// Deleting recursively removes the links themselves and does not follow them into the real
    /// assets.
    /// </summary>
    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Fact]
    public void TheShippedLevelsAreTheFivePlayScenesOnOnePage()
    {
        // Uses the player's default assets, not the temporary folder.
        using var player = new ScenePlayer();
        OpenLevelPage(player);

        var levels = LevelList.Of(player.World).Levels.Select(l => l.Scene);
        Assert.Equal(["GamePlay", "Level2", "Level3", "Level4", "Level5"], levels);
        (float, float)[] places = [(-560, 160), (0, 160), (560, 160), (-280, -260), (280, -260)];
        // Level n belongs at places[n - 1]: three cards in the upper row, 560 apart, and the
        // remaining two centred below them at the same spacing.
        for (int level = 1; level <= 5; level++)
        {
            var card = player.Object($"SelectionPage/Scroll View/Level{level}");
            Assert.True(card.ActiveInHierarchy);
            Assert.Equal(places[level - 1], (card.Transform.LocalPosition.X, card.Transform.LocalPosition.Y));
            Assert.Equal($"shell/level{level}", card.GetComponent<Image>().sprite);
        }
        Assert.False(player.Object("SelectionPage/PageNext").ActiveSelf);
        Assert.False(player.Object("SelectionPage/PageBack").ActiveSelf);
    }

    [Fact]
    public void MoreLevelsThanFitTurnOverAPageAndEachCardLoadsItsOwnScene()
    {
        AddScene("Level6", "Level4");
        AddScene("Level7", "Level2");
        // Entry 1 is GamePlay and the others are Level2 to Level7. Only five pictures exist, so
        // they repeat: entry 6 gives (6 - 1) % 5 + 1 = 1 and entry 7 gives 2.
        WriteLevels(string.Join(",", Enumerable.Range(1, 7).Select(n =>
            $$"""{ "scene": "{{(n == 1 ? "GamePlay" : "Level" + n)}}", "picture": "shell/level{{(n - 1) % 5 + 1}}" }""")));
        using var player = new ScenePlayer(assets: assets);
        OpenLevelPage(player);

        // A page holds six cards, so the seventh exists but stays inactive until the page is
        // turned.
        for (int level = 1; level <= 7; level++)
            Assert.Equal(level <= 6, player.Object($"SelectionPage/Scroll View/Level{level}").ActiveSelf);
        Assert.False(player.Object("SelectionPage/PageBack").ActiveSelf);
        player.Tap("SelectionPage/PageNext");
        player.Frames(2);

        for (int level = 1; level <= 7; level++)
            Assert.Equal(level == 7, player.Object($"SelectionPage/Scroll View/Level{level}").ActiveSelf);
        // A card alone in its row is centred.
        Assert.Equal(0f, player.Object("SelectionPage/Scroll View/Level7").Transform.LocalPosition.X);
        Assert.False(player.Object("SelectionPage/PageNext").ActiveSelf);
        Assert.True(player.Object("SelectionPage/PageBack").ActiveSelf);
        player.Tap("SelectionPage/Scroll View/Level7/Normal");
        // Level7 is a copy of Level2, so waiting for the new name shows that the card leads to its
        // own entry's scene.
        player.WaitForScene("Level7", maxSeconds: 8f);
    }

    /// <summary>
    /// Each row gives the list text, a replacement that is written instead when not empty, the JSON
    /// path to be blamed and part of the reason. Paths count from zero, so a repeat in the second
    /// entry is reported at $[1].scene. A fault of the list as a whole, such as an empty list or
    /// cut-off JSON, is reported at $.
    /// </summary>
    [Theory]
    [InlineData("""{ "scene": "GamePlay" }""", "[]", "$", "names no level")]
    [InlineData("""[ { "scene": "Nowhere", "picture": "shell/level1" } ]""", "", "$[0].scene", "no scene \"Nowhere\"")]
    [InlineData("""[ { "scene": "Level2", "picture": "shell/nothing" } ]""", "", "$[0].picture", "not found")]
    [InlineData("""[ { "scene": "Level2" } ]""", "", "$[0].picture", "must name a picture")]
    [InlineData("""[ { "scene": "Level2", "picture": "shell/level2" }, { "scene": "Level2", "picture": "shell/level3" } ]""", "", "$[1].scene", "is a level already")]
    [InlineData("""[ { "scene": "Level2", "picture": "shell/level2", "pictrue": "x" } ]""", "", "$[0].pictrue", "is not a key")]
    [InlineData("""[ "Level2" ]""", "", "$[0]", "is not an object")]
    [InlineData("""[ { "scene": "Level2", """, "", "$", "")]
    public void AListThatCannotBePlayedIsRefusedNamingTheEntry(string text, string instead, string at, string reason)
    {
        File.WriteAllText(Path.Combine(assets, LevelList.File), instead.Length > 0 ? instead : text);
        var world = GameWorlds.Create(assets, seed: 1, assets: assets);

        // One mistake must give one error, with no follow-on errors from the same entry.
        var error = Assert.Single(LevelList.Check(world));
        Assert.Equal((LevelList.File, at), (error.File, error.JsonPath));
        Assert.Contains(reason, error.Reason);
        // Check returns the error while Of throws it; both must carry the same text.
        Assert.Equal(error.ToString(), Assert.Throws<SceneLoadException>(() => LevelList.Of(world)).Message);
    }

    // A copy of a shipped scene under a new name: its file says which scene it is.
    private void AddScene(string name, string copyOf)
    {
        // The replacement matches the scene key with exactly one space after the colon; a source
        // file spaced differently would keep its old name.
        string text = File.ReadAllText(Path.Combine(GameWorlds.RealAssets, "scenes", copyOf + ".scene.json"));
        File.WriteAllText(Path.Combine(assets, "scenes", name + ".scene.json"), text.Replace($"\"scene\": \"{copyOf}\"", $"\"scene\": \"{name}\""));
    }

    private void WriteLevels(string entries) => File.WriteAllText(Path.Combine(assets, LevelList.File), $"[{entries}]");

    private static void OpenLevelPage(ScenePlayer player)
    {
        player.Start(SceneNames.MainMenu);
        // The button grows into place, so it is tapped only at full size.
        player.WaitUntil(() => player.Object("MainPage/Play").Transform.LocalScale.X == 1f, 5f, "the play button");
        player.Tap("MainPage/Play");
        player.WaitUntil(() => player.Object("SelectionPage").ActiveInHierarchy, 5f, "the level cards");
        // The list scrolls away and returns. Waiting for the far end first matters, because Y can
        // also be 0 before the scroll has begun.
        player.WaitUntil(() => player.PositionOf("SelectionPage/Scroll View").Y <= -1023.9f, 3f, "the list scrolled down");
        player.WaitUntil(() => player.PositionOf("SelectionPage/Scroll View").Y == 0f, 4f, "the list scrolled back");
    }
}
