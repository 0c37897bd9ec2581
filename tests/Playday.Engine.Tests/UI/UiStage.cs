using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>
/// A world with a few pictures and clips on disk, one scene loaded from its file, and a pointer and
/// keys driven as the host drives them. Pictures: "t/box" 200x100, "t/square" 100x100. Clips: "t/beep",
/// 0.5 s long.
/// </summary>
internal sealed class UiStage : IDisposable
{
    private readonly TestWorld test;

    public UiStage(string objectsJson)
    {
        test = new(("Stage", $$"""{ "scene": "Stage", "objects": {{objectsJson}} }"""));
        WriteArt("t/box", """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100"/>""");
        WriteArt("t/square", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"/>""");
        WriteWav("t/beep", seconds: 0.5f);
        try
        {
            World.Scenes.LoadNow("Stage");
            test.Frames(1);
        }
        catch
        {
            // A stage whose scene does not load is never disposed by its test: take its folder with it.
            test.Dispose();
            throw;
        }
    }

    public World World => test.World;

    public string AssetsRoot => Path.Combine(test.Root, "assets");

    public GameObject this[string path] => World.Find(path);

    public void Down(float x, float y) => World.Input.PointerDown(World.Camera.WorldToScreen(new Vector3(x, y, 0)));

    public void Move(float x, float y) => World.Input.PointerMove(World.Camera.WorldToScreen(new Vector3(x, y, 0)));

    public void Up() => World.Input.PointerUp();

    public void Tap(float x, float y)
    {
        Down(x, y);
        Frames(1);
        Up();
        Frames(1);
    }

    public void Press(Key key)
    {
        World.Input.KeyDown(key);
        Frames(1);
        World.Input.KeyUp(key);
        Frames(1);
    }

    public void Frames(int count) => test.Frames(count);

    public void WriteArt(string name, string svg) => Write(Path.Combine(AssetsRoot, "art", name + ".svg"), svg);

    public void WriteWav(string name, float seconds) =>
        WavFiles.Write(Path.Combine(AssetsRoot, "audio", name + ".wav"), sampleRate: 8000, channels: 1, seconds);

    public void Dispose() => test.Dispose();

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
