/*
 * Checks the paths UserFolders hands out, both on a real directory and for made-up systems. The
 * DataFile tests build folders under a temporary root that Dispose deletes. The system table
 * instead goes through UserFolders.For, with two local functions answering for environment
 * variables and known folders, so the expected paths do not depend on the machine running the
 * test.
 */
namespace Playday.Engine.Tests;

public sealed class UserFoldersTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so no two cases share this folder.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("playday-folders-").FullName;

    [Fact]
    public void ADataFileLiesDirectlyInTheDataFolder_WhichIsMadeWhenNeeded()
    {
        var folders = UserFolders.Under(root);
        string file = folders.DataFile("screenshot.png");
        Assert.Equal(Path.Combine(folders.Data, "screenshot.png"), file);
        // The test creates no data folder itself, so its existence must come from the calls above.
        Assert.True(Directory.Exists(folders.Data));
    }

    /// <summary>
    /// Besides the empty name, the rows climb out of the folder, name a subfolder, and give a
    /// rooted path, for which Path.Combine would drop the data folder altogether.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../prefs.json")]
    [InlineData("shots/a.png")]
    [InlineData("/etc/passwd")]
    public void ANameThatIsNotAPlainFileNameIsRefused(string name) =>
        Assert.Throws<ArgumentException>(() => UserFolders.Under(root).DataFile(name));

    public static TheoryData<HostSystem, string?, string, string, string> Systems => new()
    {
        { HostSystem.Linux, null, "/home/ann/.config/playday", "/home/ann/.local/share/playday", "/home/ann/.cache/playday" },
        { HostSystem.Linux, "/xdg", "/xdg/config/playday", "/xdg/data/playday", "/xdg/cache/playday" },
        // A relative XDG value is ignored, as the base-directory rules say.
        { HostSystem.Linux, "xdg", "/home/ann/.config/playday", "/home/ann/.local/share/playday", "/home/ann/.cache/playday" },
        // XDG variables mean nothing to Windows or macOS programs, even when a shell exported them.
        { HostSystem.Windows, "/xdg", "/roaming/Playday", "/roaming/Playday", "/local/Playday" },
        { HostSystem.MacOS, "/xdg", "/home/ann/Library/Application Support/Playday", "/home/ann/Library/Application Support/Playday", "/home/ann/Library/Caches/Playday" },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void EachSystemKeepsTheGamesFilesInItsOwnPlaces(HostSystem system, string? xdg, string config, string data, string cache)
    {
        // Each variable gets its own ending, so a mix-up would show: "/xdg" answers "/xdg/config"
        // for XDG_CONFIG_HOME, and the table expects "/xdg/config/playday". A null xdg leaves all
        // three unset.
        string? Environment(string name) => xdg is null ? null : name switch
        {
            "XDG_CONFIG_HOME" => xdg + "/config",
            "XDG_DATA_HOME" => xdg + "/data",
            "XDG_CACHE_HOME" => xdg + "/cache",
            _ => null,
        };
        // Asking for any other known folder throws, which fails the test instead of letting an
        // unexpected path through.
        string Known(System.Environment.SpecialFolder folder) => folder switch
        {
            System.Environment.SpecialFolder.UserProfile => "/home/ann",
            System.Environment.SpecialFolder.ApplicationData => "/roaming",
            System.Environment.SpecialFolder.LocalApplicationData => "/local",
            _ => throw new ArgumentException($"no such known folder in this test: {folder}"),
        };

        Assert.Equal(new UserFolders(config, data, cache), UserFolders.For(system, Environment, Known));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
