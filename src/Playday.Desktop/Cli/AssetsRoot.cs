using System.Reflection;

namespace Playday.Desktop;

/// <summary>
/// The assets folder a run reads. The build carries its own copy; a maker's --watch run reads the
/// source tree's folder instead (stamped in at build time), so an edit there is what the game sees.
/// </summary>
public static class AssetsRoot
{
    public static string Shipped => Engine.AssetFolder.BesideProgram().Root;

    public static string For(GameLaunch launch) =>
        launch.Watch && Source() is { } source && Directory.Exists(source) ? source : Shipped;

    /// <summary>The source tree's assets folder the build was made from, if it is still there.</summary>
    public static string? SourceTree() => Source() is { } source && Directory.Exists(source) ? source : null;

    private static string? Source() =>
        typeof(AssetsRoot).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "SourceAssets")?.Value;
}
