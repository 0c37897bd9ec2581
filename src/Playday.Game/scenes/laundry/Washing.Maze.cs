using System.Collections;
using System.Globalization;
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

// The rabbit maze over the finished laundry: four direction controls push the rabbit through its body
// on the fixed step while they hold their direction, a timer counts seconds, and the rabbit's house
// ends it.
public sealed partial class Washing
{
    private const float SpeedLimitSquared = 4f;
    private const float Push = 350f;

    private void start_minigame()
    {
        Tween.ScaleTo(Need(minigame_text).GameObject, new() { x = 0f, y = 0f, time = 0.5f, delay = 2f, easetype = Ease.linear });
        counter = 0;
        StartCoroutine(TimeCount());
    }

    private IEnumerator TimeCount()
    {
        counter++;
        Need(time_mini).text = World.Language.Text("Time: ") + Seconds;
        yield return new WaitForSeconds(1f);
        StartCoroutine(TimeCount());
    }

    /// <summary>1 to 4 hold up, down, left or right; 5 lets go of every direction and stops the rabbit.</summary>
    public void Movement(int value)
    {
        switch (value)
        {
            case 1: up = true; break;
            case 2: down = true; break;
            case 3: left = true; break;
            case 4: right = true; break;
            case 5: LetGo(); return;
            default: return;
        }
        Cues.Play(World, Cues.ButtonSound);
    }

    /// <summary>
    /// Lets go of one direction (1 to 4) and leaves the others held: the rabbit stops going that way at
    /// once, and stops altogether when no direction is left.
    /// </summary>
    public void LetGoOf(int value)
    {
        var rabbit = Need(player);
        var velocity = rabbit.Velocity;
        switch (value)
        {
            case 1: up = false; velocity.Y = MathF.Min(velocity.Y, 0f); break;
            case 2: down = false; velocity.Y = MathF.Max(velocity.Y, 0f); break;
            case 3: left = false; velocity.X = MathF.Max(velocity.X, 0f); break;
            case 4: right = false; velocity.X = MathF.Min(velocity.X, 0f); break;
            default: return;
        }
        if (up || down || left || right) rabbit.Velocity = velocity;
        else rabbit.Sleep();
    }

    /// <summary>The rabbit the controls steer.</summary>
    public Rigidbody2D Rabbit => Need(player);

    protected override void FixedUpdate()
    {
        if (checkhouse) return;
        var rabbit = Need(player);
        if (rabbit.Velocity.LengthSquared() > SpeedLimitSquared) return;
        float step = World.Clock.StepDelta;
        if (up) rabbit.AddForce(Vector2.UnitY * Push * step);
        if (down) rabbit.AddForce(-Vector2.UnitY * Push * step);
        if (left) rabbit.AddForce(-Vector2.UnitX * Push * step);
        if (right) rabbit.AddForce(Vector2.UnitX * Push * step);
    }

    /// <summary>The rabbit is home. It can touch its house again afterwards, but the maze ends once.</summary>
    public void endscene()
    {
        if (checkhouse) return;
        Require.Present(AdsManager.instance, nameof(AdsManager)).Interstial_Show();
        LetGo();
        checkhouse = true;
        StopAllCoroutines();
        Cues.Play(World, "winpar");
        Cues.Play(World, Cues.FinalPar1);
        Cues.Play(World, Cues.FinalPar2);
        Cues.Play(World, "rabitpar");
        Cues.LevelFinish(World);
        Tween.ScaleTo(Need(endpopup), new() { x = 1f, y = 1f, time = 0.5f, delay = 0.1f, easetype = Ease.linear });
        Need(final_text).text = World.Language.Text("Total Time: ") + Seconds;
        Celebration.CastJoinsIn(World);
    }

    private void LetGo()
    {
        up = down = left = right = false;
        Need(player).Sleep();
    }

    private string Seconds => counter.ToString(CultureInfo.InvariantCulture);
}
