namespace Playday.Engine.Tests;

/// <summary>A world over a throw-away assets folder holding the given scene files.</summary>
internal sealed class TestWorld : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-test-").FullName;

    public TestWorld(params (string Name, string Json)[] scenes)
    {
        Directory.CreateDirectory(Path.Combine(root, "assets", "scenes"));
        foreach (var (name, json) in scenes)
            File.WriteAllText(Path.Combine(root, "assets", "scenes", name + ".scene.json"), json);
        World = new World(new WorldOptions
        {
            Assets = new AssetFolder(Path.Combine(root, "assets")),
            Seed = 1,
            Folders = UserFolders.Under(root),
            ComponentAssemblies = [typeof(TestWorld).Assembly],
        });
    }

    public World World { get; }

    public string Root => root;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) World.Step(1f / 60f);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
