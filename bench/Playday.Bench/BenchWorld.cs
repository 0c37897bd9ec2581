using Playday.Engine;

namespace Playday.Bench;

/// <summary>A world over an empty assets folder, for the benchmarks that build their objects in code.</summary>
internal static class BenchWorld
{
    public static World Create() => new(new WorldOptions
    {
        Assets = new AssetFolder(Path.Combine(Path.GetTempPath(), "playday-bench-assets")),
        Seed = 1,
        Folders = UserFolders.Under(Path.Combine(Path.GetTempPath(), "playday-bench")),
    });
}
