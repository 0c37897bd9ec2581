using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>
/// A scene of overlapping hit areas, each object with a pointer probe, and helpers that press, move and
/// release the pointer at world points through the camera, as a host would.
/// </summary>
internal sealed class PointerBoard : IDisposable
{
    // Back (400x400 at the centre) has a child at (100, 0); Front overlaps Back at (-100, 0);
    // Hidden (inactive) and Off (disabled collider) sit over Back and must let the pointer through.
    private const string Scene = """
        { "scene": "Board", "objects": [
            { "name": "Back", "collider": [400, 400], "components": [ { "type": "PressRecorder" } ],
              "children": [ { "name": "Child", "pos": [100, 0], "collider": [100, 100], "components": [ { "type": "PressRecorder" } ] } ] },
            { "name": "Front", "pos": [-100, 0], "collider": [100, 100], "components": [ { "type": "PressRecorder" } ] },
            { "name": "Hidden", "pos": [0, 150], "active": false, "collider": [100, 100], "components": [ { "type": "PressRecorder" } ] },
            { "name": "Off", "pos": [0, -150], "collider": { "size": [100, 100], "enabled": false }, "components": [ { "type": "PressRecorder" } ] }
        ] }
        """;

    private readonly TestWorld test = new(("Board", Scene));

    public PointerBoard()
    {
        World.Scenes.LoadNow("Board");
        foreach (var probe in World.FindObjectsOfType<PressRecorder>(includeInactive: true)) probe.Log = Log;
        test.Frames(1);
    }

    public World World => test.World;

    public List<string> Log { get; } = [];

    public void Down(float x, float y) => World.Input.PointerDown(World.Camera.WorldToScreen(new Vector3(x, y, 0)));

    public void Move(float x, float y) => World.Input.PointerMove(World.Camera.WorldToScreen(new Vector3(x, y, 0)));

    public void Up() => World.Input.PointerUp();

    public void Frames(int count) => test.Frames(count);

    public void Dispose() => test.Dispose();
}
