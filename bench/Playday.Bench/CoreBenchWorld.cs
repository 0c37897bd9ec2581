/*
 * Gives each instance its own temporary folder for the world's assets and user folders, and
 * deletes it with everything inside on disposal, so instances share no files.
 */
using Playday.Engine;

namespace Playday.Bench;

/// <summary>A world over a scratch assets folder, for benchmarks.</summary>
internal sealed class CoreBenchWorld : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-bench-").FullName;

    public CoreBenchWorld(string? sceneName = null, string? sceneJson = null)
    {
        Directory.CreateDirectory(Path.Combine(root, "assets", "scenes"));
        // Written before the world is built over the folder; a name needs its JSON, as null leaves
        // an empty file.
        if (sceneName is not null)
            File.WriteAllText(Path.Combine(root, "assets", "scenes", sceneName + ".scene.json"), sceneJson);
        World = new World(new WorldOptions
        {
            Assets = new AssetFolder(Path.Combine(root, "assets")),
            Seed = 1,
            Folders = UserFolders.Under(root),
            ComponentAssemblies = [typeof(CoreBenchWorld).Assembly],
        });
    }

    public World World { get; }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
