using Playday.Engine;
using Playday.Game;

namespace Playday.Reliability.Tests;

/// <summary>A world of the game over an assets folder, its user folders in a scratch directory, every error kept.</summary>
internal sealed class HarnessWorld : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-reliability-").FullName;

    public HarnessWorld(int seed, string? assetsRoot = null)
    {
        World = new World(new WorldOptions
        {
            Assets = new AssetFolder(assetsRoot ?? ShippedAssets),
            Seed = seed,
            Errors = Sink,
            Folders = UserFolders.Under(root),
            Log = Log.Add,
            ComponentAssemblies = [GameAssembly.Instance],
        });
    }

    /// <summary>The assets the build copies next to the tests.</summary>
    public static string ShippedAssets => Path.Combine(AppContext.BaseDirectory, "assets");

    public World World { get; }

    public RecordingSink Sink { get; } = new();

    public List<string> Log { get; } = [];

    public void Dispose() => Directory.Delete(root, recursive: true);
}
