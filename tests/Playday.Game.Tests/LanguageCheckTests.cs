/*
 * Breaks one language file at a time in a throwaway copy of the assets and checks what SceneCheck
 * prints about it. Mirror builds that copy from symbolic links, and a test then replaces a link
 * with a file of its own, which leaves the real assets untouched. One test goes past the checker
 * and starts the word game itself with a broken list, and another runs the checker on the shipped
 * languages as they are.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// The shipped languages with one thing broken that a player of that language would meet in play:
/// the scene check must name the file, the place and the problem.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class LanguageCheckTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-language-check-").FullName;

    /// <summary>
    /// Removes the links along with the folders, not the real files they point to.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// An empty second value means the whole file is deleted; an empty third value means the
    /// matched text is cut out. The last value needs to be only part of a printed line.
    /// </summary>
    public static TheoryData<string, string, string, string> Breaks => new()
    {
        // file, text replaced (or the file deleted), what the check prints
        { "languages/fr/strings.json", "  \"Music\": \"Musique\",\n", "", "languages/fr/strings.json: $[\"Music\"]: missing: the game shows this text" },
        { "languages/de/strings.json", "  \"Music\": \"Musik\",", "  \"Music\": \"Musik\", \"Mucis\": \"Musik\",", "languages/de/strings.json: $[\"Mucis\"]: the game shows no such text" },
        { "languages/es/strings.json", "\"Música\"", "\"Музыка\"", "languages/es/strings.json: $[\"Music\"]: the font cannot draw 'М' (U+041C)" },
        { "languages/en/strings.json", "  \"Let's wash!\": \"Let's wash!\",\n", "", "scenes/Level3.scene.json: starttext/Caption: the text \"Let's wash!\" is not in languages/en/strings.json" },
        { "languages/en/strings.json", "  \"SCORE \": \"SCORE \",\n", "", "the code of JBXGameController: $: the text \"SCORE \" is not in languages/en/strings.json" },
        { "audio/de/word_cat.wav", "", "", "audio/de/word_cat.wav: $: missing: en speaks this line" },
        { "languages/es/voices.json", "  \"voice_yay\": \"¡Yupi!\",\n", "", "languages/es/voices.json: $[\"voice_yay\"]: missing" },
        { "languages/fr/words.json", "\"TASSE\"", "\"TASSÉ\"", "languages/fr/words.json: \"TASSÉ\": its voice word_cup does not say it" },
        { "languages/es/words.json", ",\n    { \"word\": \"PASTEL\", \"picture\": \"cake\" }", "", "languages/es/words.json: level 4 plays words of 6 letters and needs 2 of them; the list has 1" },
        { "languages/es/words.json", "\"GATO\"", "\"GATø\"", "languages/es/words.json: \"GATø\": 'ø' (U+00F8) is not a letter of the alphabet" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void WhatAPlayerOfThatLanguageWouldMeetIsReported(string file, string from, string to, string printed)
    {
        string assets = Mirror(GameWorlds.RealAssets, Path.Combine(root, "assets"));
        string path = Path.Combine(assets, file);
        // Read before the delete, because the link is the way to the real text.
        string text = from.Length == 0 ? "" : File.ReadAllText(path);
        // Deleting the link first is essential: writing to the path while it is still a link would
        // change the real asset.
        File.Delete(path);
        if (from.Length > 0)
        {
            // Guards against a row gone stale. If the shipped text no longer held this passage,
            // Replace would change nothing and the case would test an unbroken file.
            Assert.Contains(from, text);
            File.WriteAllText(path, text.Replace(from, to));
        }

        var world = GameWorlds.Create(root, seed: 1, assets: assets);
        var output = new StringWriter();
        Assert.NotEqual(0, SceneCheck.Run(world, output));
        // Matches within a single line, so the file, place and problem must be reported together.
        Assert.Contains(output.ToString().Split('\n'), line => line.Contains(printed, StringComparison.Ordinal));
    }

    [Fact]
    public void ABrokenWordListKeepsOnlyItsOwnLanguageFromTheWordGame()
    {
        string assets = Mirror(GameWorlds.RealAssets, Path.Combine(root, "assets"));
        string words = Path.Combine(assets, "languages", "es", "words.json");
        File.Delete(words);
        // Still valid JSON, but with an alphabet and no words, so the failure comes from the
        // content and not from parsing.
        File.WriteAllText(words, "{ \"alphabet\": \"ABC\" }");

        // The English player must start without an exception, and it is disposed before the
        // Spanish one is created.
        using (var english = new ScenePlayer(assets: assets)) english.Start("Level5");
        using var spanish = new ScenePlayer(assets: assets);
        // The language has to be stored before Start, which is where the refusal is expected.
        spanish.World.Prefs.SetString(ParentSettings.Language, "es");
        var refused = Assert.Throws<SceneLoadException>(() => spanish.Start("Level5"));
        Assert.Contains("languages/es/words.json", refused.Message);
    }

    [Fact]
    public void TheShippedLanguagesPassTheCheck()
    {
        var output = new StringWriter();
        Assert.Equal(0, SceneCheck.Run(GameWorlds.Create(root, seed: 1), output));
        // A zero result is not enough: output that mentions a language file fails too.
        Assert.DoesNotContain("languages/", output.ToString());
    }

    // A copy made of links to the real files, so that one of them can be replaced or deleted.
    private static string Mirror(string from, string to)
    {
        // Folders are created for real and only files are linked, so replacing an entry inside the
        // copy never reaches into the source folders.
        Directory.CreateDirectory(to);
        foreach (string folder in Directory.EnumerateDirectories(from)) Mirror(folder, Path.Combine(to, Path.GetFileName(folder)));
        foreach (string file in Directory.EnumerateFiles(from)) File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(file)), file);
        return to;
    }
}
