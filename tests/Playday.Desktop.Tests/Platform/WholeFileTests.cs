/*
 * Exercises writing whole files to disk through two calls: Keep, which finds a free name for each
 * picture, and Replace, which writes to a given path. Both tests look at the folder afterwards as
 * well as at the result, so a stray leftover file fails them.
 */
using Playday.Desktop.Platform;

namespace Playday.Desktop.Tests.Platform;

public sealed class WholeFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-wholefile-").FullName;

    [Fact]
    public void PicturesOfTheSameSecondEachKeepANameOfTheirOwn_InAFolderNamedOutsideTheAnsiCodePage()
    {
        string pictures = Path.Combine(folder, "Маша", "Pictures");
        var kept = Enumerable.Range(1, 10).Select(n => WholeFile.Keep(pictures, "playday-2027-01-04_10-00-00", [(byte)n])).ToList();

        Assert.Equal(10, kept.Distinct().Count());
        Assert.Equal("playday-2027-01-04_10-00-00-10.png", Path.GetFileName(kept[^1]));
        // Picture n holds the single byte n, so a later picture written over an earlier one would
        // show here.
        Assert.Equal(Enumerable.Range(1, 10).Select(n => (byte)n), kept.Select(file => File.ReadAllBytes(file).Single()));
        Assert.Equal(10, Directory.GetFiles(pictures).Length);
    }

    [Fact]
    public void AFileThatCannotBeWritten_LeavesNothingBehind_AndItsErrorNamesTheFileMeant()
    {
        string blocked = Path.Combine(folder, "blocked");
        // A plain file in the folder's place makes the write fail.
        File.WriteAllText(blocked, "a file where the folder should be");
        var e = Assert.Throws<IOException>(() => WholeFile.Replace(Path.Combine(blocked, "shot.png"), [1, 2, 3]));
        Assert.Contains("blocked", e.Message);
        Assert.Equal([blocked], Directory.GetFileSystemEntries(folder));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
