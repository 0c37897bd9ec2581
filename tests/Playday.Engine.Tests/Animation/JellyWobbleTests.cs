/*
 * Checks JellyWobble through DrawScale, the scale it adds to the drawn picture while the
 * transform's own scale stays as it was. Scenes are stepped a set number of frames so that the
 * wave is read at a known point. A component that names a leader takes the leader's scale and
 * rests when the leader does.
 */
namespace Playday.Engine.Tests;

public sealed class JellyWobbleTests
{
    [Fact]
    public void WhileEnabledThePictureSquashesAndStretches_KeepingItsArea_AndStillWhenSwitchedOff()
    {
        using var stage = new UiStage("""
            [ { "name": "machine", "sprite": "t/box", "components": [ { "type": "JellyWobble", "enabled": false, "amount": 0.1, "speed": 1 } ] } ]
            """);
        var jelly = stage["machine"].GetComponent<JellyWobble>();
        var before = stage["machine"].Transform.LocalScale;
        stage.Frames(10);
        Assert.Equal(System.Numerics.Vector2.One, jelly.DrawScale);

        jelly.Enabled = true;
        // 15 frames are a quarter of the one-second cycle at speed 1, where the stretch peaks at 1
        // + 0.1. X is then 1 / 1.1, about 0.91, which keeps the area at 1.
        stage.Frames(15);
        var squashed = jelly.DrawScale;
        Assert.Equal(1.1f, squashed.Y, precision: 2);
        Assert.Equal(1f, squashed.X * squashed.Y, precision: 4);
        Assert.Equal(before, stage["machine"].Transform.LocalScale);

        jelly.Enabled = false;
        Assert.Equal(System.Numerics.Vector2.One, jelly.DrawScale);
    }

    [Fact]
    public void APartWobblesInStepWithItsLeader_OnlyWhileTheLeaderWobbles()
    {
        // The door's own amount and speed differ from the machine's, so equal scales can only come
        // from following the leader. "self" names itself as leader and has to wobble by its own
        // settings.
        using var stage = new UiStage("""
            [ { "name": "machine", "sprite": "t/box", "components": [ { "type": "JellyWobble", "enabled": false, "amount": 0.1, "speed": 1 } ],
                "children": [
                  { "name": "door", "sprite": "t/square", "components": [ { "type": "JellyWobble", "leader": "@machine", "amount": 0.3, "speed": 5 } ] },
                  { "name": "self", "sprite": "t/square", "components": [ { "type": "JellyWobble", "leader": "@machine/self", "amount": 0.2 } ] } ] } ]
            """);
        var machine = stage["machine"].GetComponent<JellyWobble>();
        var door = stage["machine/door"].GetComponent<JellyWobble>();
        stage.Frames(5);
        Assert.Equal(System.Numerics.Vector2.One, door.DrawScale);

        machine.Enabled = true;
        // Compared on each frame, because two different waves can cross at a single one.
        for (int i = 0; i < 20; i++)
        {
            stage.Frames(1);
            Assert.Equal(machine.DrawScale, door.DrawScale);
        }
        // Without this, two pictures standing still would pass the loop above.
        Assert.NotEqual(System.Numerics.Vector2.One, door.DrawScale);
        Assert.NotEqual(System.Numerics.Vector2.One, stage["machine/self"].GetComponent<JellyWobble>().DrawScale);

        // No frame runs in between: the door reads its leader's state when asked.
        machine.Enabled = false;
        Assert.Equal(System.Numerics.Vector2.One, door.DrawScale);
    }
}
