namespace Playday.Engine.Tests;

/// <summary>Wrapping angles into 0 to 360, bit for bit as the plain remainder does it.</summary>
public sealed class AnglesTests
{
    // The wrap as first written: the remainder for every angle out of range.
    private static float RemainderWrap(float degrees)
    {
        if (degrees >= 0f && degrees < 360f) return degrees;
        float wrapped = degrees % 360f;
        if (wrapped < 0) wrapped += 360f;
        return wrapped >= 360f ? 0f : wrapped;
    }

    public static TheoryData<float> EdgeAngles() =>
    [
        0f, -0f, 359.99997f, 360f, -360f, -359.99997f, 720f, -720f, 719.99994f, -1e-6f, -1e-30f,
        -float.Epsilon, 1e-30f, -180f, 540f, -14640f, 3.4e38f, -3.4e38f,
        float.PositiveInfinity, float.NegativeInfinity, float.NaN,
    ];

    [Theory]
    [MemberData(nameof(EdgeAngles))]
    public void EdgeAngleWrapsAsTheRemainderDoes(float degrees) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(RemainderWrap(degrees)), BitConverter.SingleToInt32Bits(Angles.Wrap(degrees)));

    [Fact]
    public void EveryKindOfAngleWrapsAsTheRemainderDoes()
    {
        // A stride through every bit pattern reaches every sign and exponent; the sweep covers the turns about 0 closely.
        for (long bits = 0; bits <= uint.MaxValue; bits += 4099)
            AssertSameWrap(BitConverter.UInt32BitsToSingle((uint)bits));
        for (float degrees = -1100f; degrees < 1100f; degrees += 0.0137f)
            AssertSameWrap(degrees);
    }

    private static void AssertSameWrap(float degrees)
    {
        int expected = BitConverter.SingleToInt32Bits(RemainderWrap(degrees));
        int actual = BitConverter.SingleToInt32Bits(Angles.Wrap(degrees));
        if (expected != actual) Assert.Fail($"{degrees:R}: wrapped to {Angles.Wrap(degrees):R}, the remainder gives {RemainderWrap(degrees):R}");
    }

    [Fact]
    public void EulerAnglesOfATransformAreEachWrapped()
    {
        using var world = new TestWorld();
        var t = world.World.CreateObject("Turned").Transform;
        t.EulerAngles = new(-90f, 725f, -0.5f);
        Assert.Equal(new(270f, 5f, 359.5f), t.LocalEulerAngles);
    }
}
