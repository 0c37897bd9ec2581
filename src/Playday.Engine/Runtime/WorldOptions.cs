namespace Playday.Engine;

/// <summary>What a world is made with: where its files are, its seed, and where errors go.</summary>
public sealed class WorldOptions
{
    public IAssetCatalog? Assets { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public IErrorSink Errors { get; init; } = new ThrowingErrorSink();
    public UserFolders Folders { get; init; } = UserFolders.FromEnvironment();
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
    public IEnumerable<System.Reflection.Assembly> ComponentAssemblies { get; init; } = [];

    /// <summary>
    /// For tests: a behaviour that looks up a name its type does not declare with <see cref="FindsAttribute"/>
    /// fails as a bug, so every look-up is one <c>--check-scenes</c> verifies.
    /// </summary>
    public bool RefuseUndeclaredLookups { get; init; }
}
