/*
 * Pins how the size of a touch target is judged, with two tests over one scene. The first runs the
 * scene check by name, without loading the scene itself, and compares the warnings; the second
 * loads the scene and reads HitSize from the live components. Both take the area's own size times
 * its world scale, but they part over an object scaled to zero: the check counts it at full size,
 * while its live hit area is zero.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>A button or piece a small hand would miss is a warning of the scene check; its hit area as drawn is what counts.</summary>
public sealed class TouchTargetCheckTests
{
    private const string Scene = """
        { "scene": "Hands", "objects": [
          { "name": "Big", "sprite": { "size": [160, 160] }, "button": {} },
          { "name": "Waiting", "scale": [0, 0, 0], "sprite": { "size": [160, 160] }, "button": {} },
          { "name": "Shrunk", "scale": 0.7, "sprite": { "size": [160, 160] }, "button": {} },
          { "name": "Widened", "scale": 0.7, "sprite": { "size": [160, 160] }, "button": { "size": [172, 172] } },
          { "name": "Tray", "scale": 2, "children": [ { "name": "Piece", "collider": { "size": [90, 90] } } ] },
          { "name": "Glass", "collider": { "size": [100, 150], "enabled": false } },
          { "name": "Arrow", "sprite": { "size": [100, 160] }, "components": [ { "type": "HoldButton" } ] },
          { "name": "Still", "sprite": { "size": [20, 20] } } ] }
        """;

    [Fact]
    public void EachTargetUnder120DesignPxIsAWarningNamingItsObject_OneWaitingToGrowCountsAtFullSize()
    {
        using var t = new TestWorld(("Hands", Scene));
        var warnings = t.World.Scenes.Check("Hands");
        Assert.All(warnings, w => Assert.True(w.IsWarning));
        // What is absent here matters too: "Shrunk" is listed at 160 x 0.7 = 112, "Widened" passes
        // at 172 x 0.7 = 120.4, and "Still" has nothing to press. "Glass" is listed although its
        // collider is disabled. The cut at the first comma needs a comma in each reason.
        Assert.Equal(
            [
                ("$.objects[2]", "the Button of \"Shrunk\" takes presses over 112x112 design px"),
                ("$.objects[5]", "the BoxCollider of \"Glass\" takes presses over 100x150 design px"),
                ("$.objects[6]", "the HoldButton of \"Arrow\" takes presses over 100x160 design px"),
            ],
            warnings.Select(w => (w.JsonPath, w.Reason[..w.Reason.IndexOf(',')])));
    }

    [Fact]
    public void TheHitAreaIsAsDrawn_WorldScaleApplied_AndNoneWhileShrunkAway()
    {
        using var t = new TestWorld(("Hands", Scene));
        t.World.Scenes.LoadNow("Hands");
        Vector2 Size(string path) => t.World.Find(path).Components.OfType<ITouchTarget>().Single().HitSize;
        Assert.Equal(new Vector2(160, 160), Size("Big"));
        Assert.Equal(Vector2.Zero, Size("Waiting"));
        Assert.Equal(120.4f, Size("Widened").X, 3);
        Assert.Equal(new Vector2(180, 180), Size("Tray/Piece"));
    }
}
