using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>Worlds over the real assets copied next to the tests, with the game's behaviours and user folders under a test's own directory. Errors fail the test.</summary>
internal static class GameWorlds
{
    public static string RealAssets => Path.Combine(AppContext.BaseDirectory, "assets");

    public static World Create(string folder, int seed, Action<string>? log = null, IErrorSink? errors = null, string? assets = null) => new(new WorldOptions
    {
        Assets = new AssetFolder(assets ?? RealAssets),
        Seed = seed,
        Errors = errors ?? new ThrowingErrorSink(),
        Folders = UserFolders.Under(folder),
        Log = log ?? Console.Error.WriteLine,
        ComponentAssemblies = [GameAssembly.Instance],
        RefuseUndeclaredLookups = true,
    });
}
