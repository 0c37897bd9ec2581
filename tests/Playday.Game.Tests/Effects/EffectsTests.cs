/*
 * Tests the small motion and colour effects one at a time, each on a bare prop placed in the
 * running Level2 scene. A test sets up the prop, adds the effect, steps one frame so that it can
 * take hold, and then advances the player's clock to the moments where the motion turns or ends.
 * Expected values are mostly the end points of the movement, where the position is known exactly.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class EffectsTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public EffectsTests() => player.Start("Level2");

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The position and angle are set before an effect is added, because effects build on them: the
    /// bird flies towards the height the prop had, and an arrow bobs from where it stood.
    /// </summary>
    private GameObject Prop(Vector3 position, float angle = 0f)
    {
        var obj = player.World.CreateObject("Prop");
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        return obj;
    }

    [Fact]
    public void TheBirdEntersAtTheLeftAt255AndFliesTowardsTheHeightItHad()
    {
        var bird = Prop(new Vector3(300, -100, 0));
        bird.AddComponent<BirdAnimation>();
        player.Frames(1);
        // The prop's X of 300 is dropped for the left edge, while its Y of -100 is kept as the
        // height to reach at the other side.
        Assert.Equal(new Vector3(-1145, 255, 0), bird.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.3f, 0.3f, 0f), bird.Transform.LocalScale);

        player.Seconds(10f);
        Assert.Equal(new Vector3(1145, -100, 0), bird.Transform.LocalPosition);
        // A negative X scale mirrors the picture, so the bird has already turned round at the
        // right edge.
        Assert.Equal(-0.3f, bird.Transform.LocalScale.X);
    }

    [Fact]
    public void TheParrotEntersAtTheRightAtMinus103AndFliesBackAtTheHeightItReached()
    {
        var parrot = Prop(new Vector3(-200, 40, 0));
        parrot.AddComponent<parrotanimation>();
        player.Frames(1);
        Assert.Equal(new Vector3(1145, -103, 0), parrot.Transform.LocalPosition);
        Assert.Equal(new Vector3(-0.3f, 0.3f, 0f), parrot.Transform.LocalScale);

        // The change of sign in the X scale marks a turn, so the wait ends on the frame where the
        // parrot has reached the edge and flipped.
        player.WaitUntil(() => parrot.Transform.LocalScale.X > 0f, 12.1f, "the turn at the left edge");
        Assert.Equal(new Vector3(-1145, 40, 0), parrot.Transform.LocalPosition);
        Assert.InRange(player.World.Clock.Time, 11.9f, 12.1f);

        player.WaitUntil(() => parrot.Transform.LocalScale.X < 0f, 12.1f, "the turn at the right edge");
        // The way back ends at the entry height of -103, not at the prop's first height of 40.
        Assert.Equal(new Vector3(1145, -103, 0), parrot.Transform.LocalPosition);
    }

    /// <summary>
    /// X and Y are the turning point for an arrow that starts at (100, 50): the right arrow moves
    /// 20 across, the down arrow 40 down and the left arrow 10 across.
    /// </summary>
    [Theory]
    [InlineData(typeof(RightArrowEffect), 120f, 50f)]
    [InlineData(typeof(DownArrowEffect), 100f, 10f)]
    [InlineData(typeof(LeftArrowEffect), 110f, 50f)]
    public void AGuideArrowBobsToItsTurningPointInHalfASecondAndBack(Type arrow, float x, float y)
    {
        var prop = Prop(new Vector3(100, 50, 7));
        prop.AddComponent(arrow);
        player.Frames(1);

        player.Seconds(0.5f);
        Assert.Equal(x, prop.Transform.Position.X, 1);
        Assert.Equal(y, prop.Transform.Position.Y, 1);
        // The prop starts with a Z of 7, so zero here shows that the effect flattens it.
        Assert.Equal(0f, prop.Transform.Position.Z, 1);
        player.Seconds(0.5f);
        Assert.Equal(100f, prop.Transform.Position.X, 1);
        Assert.Equal(50f, prop.Transform.Position.Y, 1);
    }

    [Fact]
    public void APulsingButtonSwingsBetween1And095EveryHalfSecond()
    {
        var button = Prop(Vector3.Zero);
        button.AddComponent<ScaleBtnEffect>();
        var scales = new List<float>();
        for (int i = 0; i < 120; i++)
        {
            player.Frames(1);
            scales.Add(button.Transform.LocalScale.X);
        }

        Assert.Equal(0.95f, scales.Min(), 3);
        Assert.Equal(1f, scales.Max(), 3);
        // A low is strictly below the frame before it and not above the next, so a flat bottom of
        // several frames counts once. The first and last samples are left out because they lack a
        // neighbour.
        int lows = Enumerable.Range(1, scales.Count - 2).Count(i => scales[i] < scales[i - 1] && scales[i] <= scales[i + 1]);
        Assert.Equal(2, lows);
    }

    [Fact]
    public void ABlinkingPictureIsInvisibleForItsFirstPhaseThenWhite()
    {
        var picture = Prop(Vector3.Zero);
        // The picture starts red, so the white at the end must come from the effect and not from
        // the colour it had.
        picture.AddComponent<Image>().color = new Color(1, 0, 0);
        picture.AddComponent<Blink2>();
        player.Frames(1);
        var image = picture.GetComponent<Image>();

        player.Seconds(0.5f);
        Assert.Equal(0f, image.color.A);
        player.Seconds(0.1f);
        Assert.Equal(Color.White, image.color);
    }

    [Fact]
    public void ASpinningPropPlacedAt10DegreesStartsAt15AndStopsOneTurnShortOfItsTarget()
    {
        var prop = Prop(Vector3.Zero, 10f);
        prop.AddComponent<Rotation>();
        player.Frames(1);
        Assert.Equal(15f, prop.Transform.LocalEulerAngles.Z, 3);

        // The spin runs from 15 down to -15000 + 360 = -14640 degrees at 20 degrees per second:
        // 14655 / 20 = 732.75 s. The samples fall one second before that, half a second after it
        // and one second later still, so the first two must differ and the last two must match.
        float seconds = (15000f - 360f + 15f) / 20f;
        player.Seconds(seconds - 1f);
        float before = prop.Transform.LocalEulerAngles.Z;
        player.Seconds(1.5f);
        float after = prop.Transform.LocalEulerAngles.Z;
        player.Seconds(1f);
        Assert.NotEqual(before, after);
        Assert.Equal(after, prop.Transform.LocalEulerAngles.Z);
        Assert.Equal(Angles.Wrap(-15000f + 360f), after, 2);
    }

    [Fact]
    public void AButterflyFacesTheWayItFlies()
    {
        var butterfly = Prop(Vector3.Zero);
        var wander = butterfly.AddComponent<Butterflyanimation>();
        player.Frames(1);
        Assert.Equal(0.2f, butterfly.Transform.LocalScale.X);

        player.Seconds(1f);
        float x = butterfly.Transform.LocalPosition.X;
        // The course of the flight is not fixed here, so the expected sign is worked out from
        // currentX: below the present X the picture is mirrored to -0.2, otherwise it stays at
        // 0.2.
        Assert.Equal(wander.currentX < x ? -0.2f : 0.2f, butterfly.Transform.LocalScale.X);
    }
}
