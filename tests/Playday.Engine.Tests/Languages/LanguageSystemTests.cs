/*
 * Checks how a world picks its texts and spoken clips by language. The constructor writes small
 * string tables and empty sound files into the test world's assets and loads a scene with two
 * texts; each test then switches language with Use and looks at the shown texts, the clip paths or
 * the reported errors. The error sink is shared with the world, so an empty sink proves that a
 * fallback was silent.
 */
namespace Playday.Engine.Tests;

/// <summary>A world's language: its table turns English texts into its own, and its folder gives the spoken clips.</summary>
public sealed class LanguageSystemTests : IDisposable
{
    private readonly RecordingErrorSink errors = new();
    private readonly TestWorld t;

    public LanguageSystemTests()
    {
        t = new TestWorld(errors, ("Card", """{ "scene": "Card", "objects": [ { "name": "Title", "text": { "text": "Hello" } }, { "name": "Score", "text": { "text": "42" } } ] }"""));
        t.WriteAsset("languages/en/strings.json", """{ "Hello": "Hello", "Level": "Level" }""");
        // This table opens with a comment line, which the reader must accept, and lacks "Level".
        // The German one holds a number where a text belongs, which makes the table unreadable.
        t.WriteAsset("languages/fr/strings.json", "// French\n{ \"Hello\": \"Bonjour\" }");
        t.WriteAsset("languages/de/strings.json", """{ "Hello": 3 }""");
        t.WriteAsset("audio/en/hi.wav", "");
        t.WriteAsset("audio/fr/hi.wav", "");
        t.WriteAsset("audio/pop.wav", "");
        t.World.Scenes.LoadNow("Card");
    }

    public void Dispose() => t.Dispose();

    private string Shown(string name) => t.World.Find(name).GetComponent<Text>().Shown;

    [Fact]
    public void ASceneTextShowsInTheLanguageInUseFromTheMomentItChanges_AndOneNotInTheTableAsItIs()
    {
        Assert.Equal("Hello", Shown("Title"));
        t.World.Language.Use("fr");
        // "42" is not in the French table and is shown unchanged without a report. A text asked
        // for by code through Text is reported when it is missing.
        Assert.Equal(("Bonjour", "42"), (Shown("Title"), Shown("Score")));
        t.World.Language.Use("en");
        Assert.Equal("Hello", Shown("Title"));
        Assert.Empty(errors.Messages);
    }

    [Fact]
    public void ACodeTextMissingFromTheTableIsReportedOnceAndShownInEnglish()
    {
        t.World.Language.Use("fr");
        Assert.Equal("Level", t.World.Language.Text("Level"));
        Assert.Equal("Level", t.World.Language.Text("Level"));
        var reported = Assert.Single(errors.Messages);
        Assert.Contains("\"Level\" is missing from", reported);
        Assert.Contains(Path.Combine("languages", "fr", "strings.json"), reported);
    }

    /// <summary>
    /// All three codes end in English, but only the broken German table is reported. A language
    /// without a folder, or a code that is a path, counts as not shipped and stays silent.
    /// </summary>
    [Theory]
    [InlineData("de", "is not a text")]
    [InlineData("../fr", null)]
    [InlineData("it", null)]
    public void AnUnreadableTableOrALanguageNotShippedIsEnglish(string code, string? problem)
    {
        t.World.Language.Use(code);
        Assert.Equal(("en", "Hello"), (t.World.Language.Current, Shown("Title")));
        if (problem is null) Assert.Empty(errors.Messages);
        else Assert.Contains(problem, Assert.Single(errors.Messages));
    }

    [Fact]
    public void ASpokenClipComesFromTheLanguagesFolder_EveryOtherSoundFromTheAudioFolder()
    {
        t.World.Language.Use("fr");
        Assert.EndsWith(Path.Combine("audio", "fr", "hi.wav"), t.World.Audio.Clips.PathOf("hi"));
        Assert.EndsWith(Path.Combine("audio", "pop.wav"), t.World.Audio.Clips.PathOf("pop"));
        // There is no audio/hi.wav, only one in each language folder, so the sound check has to
        // look there too in order to find nothing wrong.
        Assert.Null(t.World.Scenes.Assets.CheckSound("hi"));
    }
}
