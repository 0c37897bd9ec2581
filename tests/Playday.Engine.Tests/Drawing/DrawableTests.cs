/*
 * Checks what drawables hand to a painter, by building small stages from JSON and walking them
 * with RecordingPainter.DrawTree. The painter stores picture corners already in world space, but
 * keeps a text's run and matrix apart, so texts are checked through the matrix. A stage must be
 * stepped or its particles played before DrawTree, since the painter sees only the state at that
 * moment. Its lists grow with each DrawTree call and are not cleared between calls.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>What the host is given to draw: pictures, texts and particles through the one painter, placed as their objects are.</summary>
public sealed class DrawableTests
{
    [Fact]
    public void APicturePaintsItsTrianglesWhereItsObjectPlacesThem_AndNothingWhenSwitchedOff()
    {
        using var stage = new UiStage("""
            [ { "name": "Parent", "pos": [100, 50], "rot": 90, "children": [
                { "name": "box", "pos": [10, 0], "scale": [2, 1], "sprite": "t/box" } ] },
              { "name": "off", "sprite": "t/square", "active": false } ]
            """);
        var painter = new RecordingPainter();
        painter.DrawTree(stage.World);

        // Single also proves that the inactive object painted nothing.
        var (texture, corners, tint) = Assert.Single(painter.Pictures);
        Assert.Equal(("t/box", Color.White), (texture, tint));
        var box = stage["Parent/box"].Transform;
        // These are opposite corners of the unscaled 200 by 100 picture. The corner (100, 50) is
        // scaled to (200, 50), turned 90 degrees to (-50, 200) and moved by the box's world place
        // (100, 60), which gives (50, 260).
        var expected = new[] { new Vector3(-100, -50, 0), new Vector3(100, 50, 0) }.Select(p => box.TransformPoint(p)).Select(p => new Vector2(p.X, p.Y));
        foreach (var corner in expected) Assert.Contains(corners, c => Vector2.Distance(c, corner) < 0.01f);
    }

    [Fact]
    public void AJellyWobbleSquashesOnlyThePaintedPicture()
    {
        using var stage = new UiStage("""
            [ { "name": "machine", "sprite": "t/square", "components": [ { "type": "JellyWobble", "amount": 0.1, "speed": 1 } ] } ]
            """);
        stage.Frames(15);
        var painter = new RecordingPainter();
        painter.DrawTree(stage.World);

        var corners = Assert.Single(painter.Pictures).Corners;
        // DrawScale is read with no frame run since painting, so it is the squash the painter saw.
        var squash = stage["machine"].GetComponent<JellyWobble>().DrawScale;
        // The square reaches 50 from its centre, so its furthest corners lie at 50 times the
        // squash on each axis.
        Assert.Equal(50f * squash.Y, corners.Max(c => c.Y), precision: 3);
        Assert.Equal(50f * squash.X, corners.Max(c => c.X), precision: 3);
        // The transform must stay at one, or the wobble would change the object itself and not
        // just its picture.
        Assert.Equal(Vector3.One, stage["machine"].Transform.LocalScale);
    }

    [Fact]
    public void ATextPaintsItsRunAtItsObjectsPlaceTurnAndHeight_InItsColour()
    {
        using var stage = new UiStage("""
            [ { "name": "label", "pos": [30, -20], "rot": 30, "scale": [1, 2],
                "text": { "text": "Hi", "fontSize": 40, "color": "#00ff00", "alignment": "Left", "bold": true } },
              { "name": "empty", "text": "" } ]
            """);
        var painter = new RecordingPainter();
        painter.DrawTree(stage.World);

        var (run, toWorld, tint) = Assert.Single(painter.Texts);
        // The run keeps font size 40 although the object is scaled, because the scale travels in
        // the matrix. The object with empty text adds no run.
        Assert.Equal((new TextRun("Hi", 40f, TextAlignment.Left, true), new Color(0, 1, 0, 1)), (run, tint));
        Assert.Equal(new Vector2(30, -20), toWorld.Translation);
        // The matrix's second row is where the local y axis lands, so its length is the vertical
        // scale, 2.
        Assert.Equal(2f, new Vector2(toWorld.M21, toWorld.M22).Length(), precision: 4);
        // The first row is the turned x axis, so its angle gives back the 30 degrees.
        Assert.Equal(30f, MathF.Atan2(toWorld.M12, toWorld.M11) * 180f / MathF.PI, precision: 3);
    }

    [Fact]
    public void LiveParticlesPaintAsSquaresOfTheirPicture_OrRoundDotsWithoutOne()
    {
        using var stage = new UiStage("""
            [ { "name": "sparks", "components": [ { "type": "ParticleSystem", "sprite": "t/square", "burst": 3, "startSpeed": 0 } ] },
              { "name": "dots", "components": [ { "type": "ParticleSystem", "burst": 2, "startSpeed": 0, "startSize": 10 } ] } ]
            """);
        var painter = new RecordingPainter();
        painter.DrawTree(stage.World);
        // Nothing is painted before Play, although both systems are active.
        Assert.Empty(painter.Pictures);

        stage["sparks"].GetComponent<ParticleSystem>().Play();
        stage["dots"].GetComponent<ParticleSystem>().Play();
        painter.DrawTree(stage.World);

        // Each system paints once for all its particles, in scene order; no frame has to run
        // between Play and painting.
        Assert.Equal(["t/square", ""], painter.Pictures.Select(p => p.Texture));
        // Three particles of two triangles each give 3 * 6 = 18 corners.
        Assert.Equal(3 * 6, painter.Pictures[0].Corners.Length);
        // Speed 0 keeps the dots at the origin, so size 10 means a radius of 5, with a little room
        // for rounding.
        Assert.All(painter.Pictures[1].Corners, c => Assert.True(c.Length() <= 5.001f));
    }
}
