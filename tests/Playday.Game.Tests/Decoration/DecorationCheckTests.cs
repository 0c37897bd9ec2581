/*
 * Proves that the scene check reports an error when a decoration item has lost its tag. The test
 * builds a temporary asset folder from links to the real assets and an edited copy of Level4, then
 * runs the check on a world that reads from it.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, never in parallel with each other.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class DecorationCheckTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-decoration-check-").FullName;

    /// <summary>
    /// The recursive delete removes the symbolic links themselves and leaves the asset folders they
    /// point to in place.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void AnItemWithoutItsDecorationTagIsRefusedByTheCheckForItWouldBeDraggedAsAHousePart()
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        string scenes = Path.Combine(root, "assets", "scenes");
        Directory.CreateDirectory(scenes);
        foreach (string folder in new[] { "prefabs", "art", "audio" })
            Directory.CreateSymbolicLink(Path.Combine(root, "assets", folder), Path.Combine(assets, folder));
        string level4 = File.ReadAllText(Path.Combine(assets, "scenes", "Level4.scene.json"));
        // The replacement needs this exact text, spacing included; without a match the scene is
        // written unchanged and has no missing tag to report.
        File.WriteAllText(Path.Combine(scenes, "Level4.scene.json"), level4.Replace("\"name\": \"item3\",", "\"name\": \"item3\", \"tag\": \"\",", StringComparison.Ordinal));

        var world = new World(new WorldOptions { Assets = new AssetFolder(Path.Combine(root, "assets")), Folders = UserFolders.Under(root), ComponentAssemblies = [GameAssembly.Instance] });
        var error = Assert.Single(world.Scenes.Check("Level4"), e => !e.IsWarning);
        Assert.EndsWith(".Grid", error.JsonPath);
        // The reported index counts from zero, so item3 is item 2.
        Assert.Contains("item 2 (\"item3\") needs the tag \"decoration\"", error.Reason);
    }
}
