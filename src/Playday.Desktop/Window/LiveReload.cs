using Playday.Engine;

namespace Playday.Desktop.Window;

/// <summary>
/// A maker's edit, applied to the running game: a changed picture is drawn again from its SVG, a changed
/// scene file or prefab reloads the current scene, but only once the scene validates; until then its
/// errors are printed and the running scene plays on as it was.
/// </summary>
internal sealed class LiveReload(World world, Action<string> forgetPicture, TextWriter log)
{
    public enum Kind { Picture, SceneData }

    public static Kind? KindOf(string path) => Path.GetExtension(path) switch
    {
        ".svg" => Kind.Picture,
        ".json" => Kind.SceneData,
        _ => null,
    };

    /// <summary>Takes changed files relative to the assets folder; returns whether the scene is reloaded.</summary>
    public bool Apply(IReadOnlyList<string> changed)
    {
        bool sceneData = false;
        foreach (string file in changed)
        {
            if (KindOf(file) is not null && !File.Exists(Path.Combine(world.Scenes.Assets.Root, file)))
                log.WriteLine($"playday: {file} was deleted");
            switch (KindOf(file))
            {
                case Kind.Picture when file.StartsWith("art/", StringComparison.Ordinal):
                    string sprite = file["art/".Length..^".svg".Length];
                    forgetPicture(sprite);
                    log.WriteLine($"playday: reloaded picture {sprite}");
                    break;
                case Kind.SceneData:
                    sceneData = true;
                    break;
            }
        }
        return sceneData && ReloadScene();
    }

    private bool ReloadScene()
    {
        string scene = world.Scenes.ActiveSceneName;
        // Warnings (a call nothing answers) are the scene check's business; they never stop a scene.
        var errors = world.Scenes.Check(scene).Where(e => !e.IsWarning).ToList();
        if (errors.Count > 0)
        {
            foreach (var error in errors) log.WriteLine($"playday: {error}");
            string count = errors.Count == 1 ? "1 error" : $"{errors.Count} errors";
            log.WriteLine($"playday: {scene} not reloaded ({count}); it plays on as it was");
            return false;
        }
        world.Scenes.LoadScene(scene);
        log.WriteLine($"playday: reloaded {scene}");
        return true;
    }
}
