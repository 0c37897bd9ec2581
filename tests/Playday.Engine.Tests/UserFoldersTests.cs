/*
 * Checks that UserFolders.DataFile gives a path directly inside the data folder, creates that
 * folder and refuses other names. Each test works under its own temporary root, deleted
 * afterwards.
 */
namespace Playday.Engine.Tests;

public sealed class UserFoldersTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-folders-").FullName;

    [Fact]
    public void ADataFileLiesDirectlyInTheDataFolder_WhichIsMadeWhenNeeded()
    {
        var folders = UserFolders.Under(root);
        string file = folders.DataFile("screenshot.png");
        Assert.Equal(Path.Combine(folders.Data, "screenshot.png"), file);
        Assert.True(Directory.Exists(folders.Data));
    }

    /// <summary>
    /// Empty names, parent steps, subfolders and rooted paths are refused, so no result can lie
    /// outside the data folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../prefs.json")]
    [InlineData("shots/a.png")]
    [InlineData("/etc/passwd")]
    public void ANameThatIsNotAPlainFileNameIsRefused(string name) =>
        Assert.Throws<ArgumentException>(() => UserFolders.Under(root).DataFile(name));

    public void Dispose() => Directory.Delete(root, recursive: true);
}
