using Playday.Engine;

namespace Playday.Bench;

/// <summary>A world over an empty assets folder, for the pointer and physics benchmarks, which build their objects in code.</summary>
internal static class PhysicsBenchWorld
{
    public static World Create() => new(new WorldOptions
    {
        Assets = new AssetFolder(Path.Combine(Path.GetTempPath(), "playday-bench-assets")),
        Seed = 1,
        Folders = UserFolders.Under(Path.Combine(Path.GetTempPath(), "playday-bench")),
    });
}
