/*
 * Feeds changed asset paths to LiveReload by hand, with no file watcher involved, and looks at
 * what the running world does. Apply returns true when a scene reload was accepted and false
 * otherwise, and the reload itself shows after the next Step. Messages collect in log, and the
 * names of pictures to be drawn again collect in forgotten. Each test gets its own folder and a
 * world already running the Room scene.
 */
using Playday.Desktop.Window;
using Playday.Engine;

namespace Playday.Desktop.Tests;

/// <summary>A maker's edits reaching a running game: good ones reload, broken ones leave it playing.</summary>
public sealed class LiveReloadTests : IDisposable
{
    private const string Scene = "scenes/Room.scene.json";
    private readonly string root = Directory.CreateTempSubdirectory("playday-watch-").FullName;
    private readonly List<string> forgotten = [];
    private readonly StringWriter log = new();
    private readonly World world;
    private readonly LiveReload reload;

    /// <summary>
    /// The order matters: the scene file must be on disk before LoadNow reads it, and the scene is
    /// loaded and stepped once before LiveReload is attached.
    /// </summary>
    public LiveReloadTests()
    {
        Write(Scene, """{ "scene": "Room", "objects": [ { "name": "Lamp" } ] }""");
        world = new World(new WorldOptions { Assets = new AssetFolder(Path.Combine(root, "assets")), Errors = new ThrowingErrorSink() });
        world.Scenes.LoadNow("Room");
        world.Step(1 / 60f);
        reload = new LiveReload(world, forgotten.Add, log);
    }

    [Fact]
    public void AChangedSceneFileReloadsTheSceneAtTheEndOfTheFrame()
    {
        Write(Scene, """{ "scene": "Room", "objects": [ { "name": "Lamp" }, { "name": "Teddy" } ] }""");
        Assert.True(reload.Apply([Scene]));
        world.Step(1 / 60f);
        Assert.Equal("Teddy", world.Find("Teddy").Name);
        Assert.Contains("reloaded Room", log.ToString());
    }

    [Fact]
    public void ABrokenSceneFileIsRefusedWithItsErrors_AndTheOldSceneKeepsRunning()
    {
        // Holding the object itself lets Assert.Same tell the old scene from a reloaded one, which
        // would also have a Lamp.
        var lamp = world.Find("Lamp");
        Write(Scene, """{ "scene": "Room", "objects": [ { "name": "Lamp", "components": [ { "type": "Nope" } ] } ] }""");
        Assert.False(reload.Apply([Scene]));
        // The step gives a wrongly queued reload its chance to happen before the lamp is compared.
        world.Step(1 / 60f);
        Assert.Same(lamp, world.Find("Lamp"));
        Assert.Contains("scenes/Room.scene.json: $.objects[0].components[0].type: unknown component type \"Nope\"", log.ToString());
        Assert.Contains("Room not reloaded", log.ToString());
    }

    [Fact]
    public void AChangedPictureIsDrawnAgain_WithoutReloadingTheScene()
    {
        Assert.False(reload.Apply(["art/house/door.svg"]));
        // The name passed on is the path without its leading art/ and its extension:
        // art/house/door.svg becomes house/door.
        Assert.Equal(["house/door"], forgotten);
    }

    [Fact]
    public void ADeletedSceneFileIsToldAndRefused_TheSceneKeepsRunning()
    {
        File.Delete(Path.Combine(root, "assets", Scene));
        Assert.False(reload.Apply([Scene]));
        Assert.Contains("scenes/Room.scene.json was deleted", log.ToString());
        Assert.Contains("Room not reloaded", log.ToString());
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private void Write(string relative, string text)
    {
        string path = Path.Combine(root, "assets", relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
