namespace Playday.Engine.Tests;

/// <summary>A world over a throw-away assets folder holding the given scene files.</summary>
internal sealed class TestWorld : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-test-").FullName;

    public TestWorld(params (string Name, string Json)[] scenes)
        : this(new ThrowingErrorSink(), scenes)
    {
    }

    public TestWorld(IErrorSink errors, params (string Name, string Json)[] scenes)
    {
        Directory.CreateDirectory(Path.Combine(root, "assets", "scenes"));
        foreach (var (name, json) in scenes)
            File.WriteAllText(Path.Combine(root, "assets", "scenes", name + ".scene.json"), json);
        World = new World(new WorldOptions
        {
            Assets = new AssetFolder(Path.Combine(root, "assets")),
            Seed = 1,
            Errors = errors,
            Folders = UserFolders.Under(root),
            ComponentAssemblies = [typeof(TestWorld).Assembly],
            Log = Log.Add,
        });
    }

    public World World { get; }

    public string Root => root;

    /// <summary>What the world logged for whoever runs the game.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Writes a file (a prefab, a picture) under the assets folder.</summary>
    public void WriteAsset(string relativePath, string text)
    {
        string path = Path.Combine(root, "assets", relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) World.Step(1f / 60f);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
