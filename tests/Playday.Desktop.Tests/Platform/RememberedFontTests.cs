/*
 * Hands Find a delegate that counts its calls, so `asked` tells an answer taken from the memory
 * from one that had to be looked up. Memory() builds a new RememberedFont on the same path for
 * each call, as a new start would, so an answer that carries over has outlived the object that
 * stored it.
 */
using Playday.Desktop.Platform;

namespace Playday.Desktop.Tests;

/// <summary>The font fontconfig found is asked for once and remembered while its file is there.</summary>
public sealed class RememberedFontTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-font-").FullName;
    private int asked;

    [Fact]
    public void TheFoundFontIsRemembered_SoTheNextStartDoesNotAsk()
    {
        string font = FontFile();
        Assert.Equal(font, Memory().Find(() => Ask(font)));
        Assert.Equal(font, Memory().Find(() => Ask("other")));
        Assert.Equal(1, asked);
    }

    [Fact]
    public void NoFontFoundIsRememberedToo()
    {
        // The second question would find a font, so a null answer shows that "none" was stored as
        // well. FontFile() sits inside the lambda and creates nothing unless Find asks.
        Assert.Null(Memory().Find(() => Ask(null)));
        Assert.Null(Memory().Find(() => Ask(FontFile())));
        Assert.Equal(1, asked);
    }

    [Fact]
    public void AFontFileThatIsGoneIsAskedForAgain()
    {
        string font = FontFile();
        Memory().Find(() => Ask(font));
        File.Delete(font);
        // Another name is needed: writing the first one again would bring back the remembered
        // path.
        string replacement = FontFile("Other.ttf");
        Assert.Equal(replacement, Memory().Find(() => Ask(replacement)));
        Assert.Equal(2, asked);
    }

    [Fact]
    public void AnUnreadableMemoryIsAskedAround()
    {
        // A folder where the memory file belongs cannot be read as a file.
        Directory.CreateDirectory(Path.Combine(folder, "font"));
        string font = FontFile();
        Assert.Equal(font, Memory().Find(() => Ask(font)));
    }

    private RememberedFont Memory() => new(Path.Combine(folder, "font"));

    private string? Ask(string? answer)
    {
        asked++;
        return answer;
    }

    private string FontFile(string name = "Quicksand-Bold.ttf")
    {
        string path = Path.Combine(folder, name);
        File.WriteAllBytes(path, [0]);
        return path;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
