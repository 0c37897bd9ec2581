/*
 * Runs TranslatingGuideCheck twice over: on the real source tree, where it must find nothing, and
 * on a small temporary tree in which one file has been changed, where it must report that change.
 * The temporary tree has the same layout as the repository, because the check is given only the
 * assets folder and has to find the guide and the tools beside it.
 */
namespace Playday.Desktop.Tests;

/// <summary>docs/translating.md stays true to the files it tells a translator to make.</summary>
public sealed class TranslatingGuideTests : IDisposable
{
    private readonly string tree = Directory.CreateTempSubdirectory("playday-guide-").FullName;

    public void Dispose() => Directory.Delete(tree, recursive: true);

    /// <summary>
    /// Without a source tree the tests fail with this message instead of passing on nothing.
    /// </summary>
    private static string Source => AssetsRoot.SourceTree() ?? throw new InvalidOperationException("the tests run from the source tree");

    [Fact]
    public void TheGuideOfTheSourceTreeHolds() => Assert.Empty(TranslatingGuideCheck.Run(Source));

    [Theory]
    [InlineData("docs/translating.md", "`assets/languages/LANGUAGE/words.json`", "`assets/languages/LANGUAGE/word.json`", "`assets/languages/LANGUAGE/word.json`: names assets/languages/en/word.json, which is not there")]
    [InlineData("docs/translating.md", "| `de` | Deutsch |", "| `de` | German |", "The languages now: does not list de (Deutsch)")]
    [InlineData("tools/voices.sh", "[es]=es+f4", "", "tools/voices.sh: voices: has no espeak-ng voice for es")]
    [InlineData("tools/packaging/linux/playday.desktop", "Comment[fr]=", "Comment=", "tools/packaging/linux/playday.desktop: Comment: has no Comment[fr]")]
    public void AGuideThatNoLongerFitsTheTreeIsReported(string file, string from, string to, string reported)
    {
        string repo = Path.GetDirectoryName(Source)!;
        // The assets are linked, not copied, as no case edits them. Dispose removes the link
        // itself and leaves the real folder alone.
        Directory.CreateSymbolicLink(Path.Combine(tree, "assets"), Source);
        foreach (string copied in new[] { "docs/translating.md", "tools/voices.sh", "tools/packaging/linux/playday.desktop" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(tree, copied))!);
            File.Copy(Path.Combine(repo, copied), Path.Combine(tree, copied));
        }
        string path = Path.Combine(tree, file);
        string text = File.ReadAllText(path);
        // If the guide or a tool is reworded, the replacement would change nothing; this stops the
        // test there and shows which text is gone.
        Assert.Contains(from, text);
        File.WriteAllText(path, text.Replace(from, to));

        var errors = TranslatingGuideCheck.Run(Path.Combine(tree, "assets")).Select(e => e.ToString()).ToList();
        // Only the end of a line is compared, and other errors may stand beside it, since one
        // change can upset more than one rule.
        Assert.Contains(errors, e => e.EndsWith(reported, StringComparison.Ordinal));
    }
}
