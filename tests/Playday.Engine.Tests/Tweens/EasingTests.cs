/*
 * Checks Easing.Curve against reference values reached without the engine, at three strengths.
 * GameCurves holds equations in double precision and is compared within 1e-3, the Penner table
 * holds finished numbers compared within 1e-5, and MirroredCurves repeats the calculation in float
 * and must match in every bit. The theory cases of the first and third are drawn from the
 * dictionary keys, so a curve added to a dictionary is tested without further work. The last tests
 * sweep all Ease values for end points and finite results, and pin the enum's numbers.
 */
namespace Playday.Engine.Tests;

/// <summary>Each curve against its equation: the game's curves as the scenes tune them, the rest Penner's.</summary>
public sealed class EasingTests
{
    /// <summary>
    /// Start and change of the reference curves. A result of Easing.Curve is a share of the way, so
    /// it is compared as S + C * share, and a tolerance of 1e-3 there means 1e-4 in the share.
    /// </summary>
    private const double S = 2, C = 10;

    // The game's curves, written out in start/change form to catch slips in the engine's normalised form.
    private static readonly Dictionary<Ease, Func<double, double>> GameCurves = new()
    {
        [Ease.linear] = t => S + C * Math.Max(t, 0),
        [Ease.spring] = t =>
        {
            // Past either end the curve holds its end value: at u = 1 the power term is 0, which
            // leaves exactly S + C.
            double u = Math.Clamp(t, 0, 1);
            return S + C * (Math.Sin(u * Math.PI * (0.2 + 2.5 * u * u * u)) * Math.Pow(1 - u, 2.2) + u) * (1 + 1.2 * (1 - u));
        },
        [Ease.easeOutSine] = t => S + C * Math.Sin(t * Math.PI / 2),
        [Ease.easeInBack] = t => S + C * t * t * (2.70158 * t - 1.70158),
        [Ease.easeOutBack] = t => { double u = t - 1; return S + C * (u * u * (2.70158 * u + 1.70158) + 1); },
        [Ease.easeInOutBack] = t =>
        {
            // The halves meet at t = 0.5: from below, u nears 1 and the bracket 3.5949094 -
            // 2.5949094 = 1 gives S + C / 2 = 7; from u = 1 on, the shift makes u = -1 and the
            // bracket -1 + 2 = 1 gives 7 again.
            double u = 2 * t;
            if (u < 1) return S + C / 2 * u * u * (3.5949094 * u - 2.5949094);
            u -= 2;
            return S + C / 2 * (u * u * (3.5949094 * u + 2.5949094) + 2);
        },
        [Ease.easeOutBounce] = t => S + C * Bounce(t),
        [Ease.easeInElastic] = t => t == 0 ? S : t == 1 ? S + C
            : S - C * Math.Pow(2, 10 * (t - 1)) * Math.Sin((t - 1 - 0.3 / 4) * 2 * Math.PI / 0.3),
        [Ease.easeOutElastic] = t => t == 0 ? S : t == 1 ? S + C
            : S + C + C * Math.Pow(2, -10 * t) * Math.Sin((t - 0.3 / 4) * 2 * Math.PI / 0.3),
    };

    /// <summary>
    /// Four parabolas that touch 1 where they join. At t = 2 / 2.75 the second has 7.5625 * (0.5 /
    /// 2.75)² + 0.75 = 0.25 + 0.75 = 1, and the third starts from the same height.
    /// </summary>
    private static double Bounce(double t)
    {
        if (t < 1 / 2.75) return 7.5625 * t * t;
        if (t < 2 / 2.75) { t -= 1.5 / 2.75; return 7.5625 * t * t + 0.75; }
        if (t < 2.5 / 2.75) { t -= 2.25 / 2.75; return 7.5625 * t * t + 0.9375; }
        t -= 2.625 / 2.75;
        return 7.5625 * t * t + 0.984375;
    }

    public static TheoryData<Ease, float> GameCurvePoints()
    {
        var data = new TheoryData<Ease, float>();
        // The points reach all four arcs of the bounce, with 0.36 just before the first join at
        // 0.3636, and 0 and 1 reach the elastic curves' special cases.
        foreach (var ease in GameCurves.Keys)
            foreach (float t in new[] { 0f, 0.1f, 0.3f, 0.36f, 0.5f, 0.7f, 0.85f, 0.95f, 1f })
                data.Add(ease, t);
        return data;
    }

    [Theory]
    [MemberData(nameof(GameCurvePoints))]
    public void GameCurveFollowsItsEquation(Ease ease, float t) =>
        Assert.Equal(GameCurves[ease](t), S + C * Easing.Curve(ease, t), 1e-3);

    /// <summary>
    /// In-out curves built on powers are read at 0.25 and 0.75, once in each half, because at 0.5
    /// they give 0.5 whatever the power. For cubic, 0.5 * 0.5³ = 0.0625 and 1 - 0.0625 = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(Ease.easeInQuad, 0.25f, 0.0625)]
    [InlineData(Ease.easeOutQuad, 0.25f, 0.4375)]
    [InlineData(Ease.easeInOutQuad, 0.25f, 0.125)]
    [InlineData(Ease.easeInOutQuad, 0.75f, 0.875)]
    [InlineData(Ease.easeInCubic, 0.5f, 0.125)]
    [InlineData(Ease.easeOutCubic, 0.5f, 0.875)]
    [InlineData(Ease.easeInOutCubic, 0.25f, 0.0625)]
    [InlineData(Ease.easeInOutCubic, 0.75f, 0.9375)]
    [InlineData(Ease.easeInQuart, 0.5f, 0.0625)]
    [InlineData(Ease.easeOutQuart, 0.5f, 0.9375)]
    [InlineData(Ease.easeInOutQuart, 0.25f, 0.03125)]
    [InlineData(Ease.easeInOutQuart, 0.75f, 0.96875)]
    [InlineData(Ease.easeInQuint, 0.5f, 0.03125)]
    [InlineData(Ease.easeOutQuint, 0.5f, 0.96875)]
    [InlineData(Ease.easeInOutQuint, 0.25f, 0.015625)]
    [InlineData(Ease.easeInOutQuint, 0.75f, 0.984375)]
    [InlineData(Ease.easeInSine, 0.5f, 0.2928932)]
    [InlineData(Ease.easeInOutSine, 0.25f, 0.1464466)]
    [InlineData(Ease.easeInExpo, 0.5f, 0.03125)]
    [InlineData(Ease.easeOutExpo, 0.5f, 0.96875)]
    [InlineData(Ease.easeInOutExpo, 0.25f, 0.015625)]
    [InlineData(Ease.easeInOutExpo, 0.75f, 0.984375)]
    [InlineData(Ease.easeInCirc, 0.5f, 0.1339746)]
    [InlineData(Ease.easeOutCirc, 0.5f, 0.8660254)]
    [InlineData(Ease.easeInOutCirc, 0.25f, 0.0669873)]
    [InlineData(Ease.easeInOutCirc, 0.75f, 0.9330127)]
    [InlineData(Ease.easeInBounce, 0.5f, 0.234375)]
    [InlineData(Ease.easeInOutBounce, 0.25f, 0.1171875)]
    [InlineData(Ease.easeInOutBounce, 0.75f, 0.8828125)]
    [InlineData(Ease.easeInOutElastic, 0.5f, 0.5)]
    public void PennerCurveHasItsKnownValue(Ease ease, float t, double share) =>
        Assert.Equal(share, Easing.Curve(ease, t), 1e-5);

    // The out and in-out curves in their first form, an in curve passed along and mirrored: the
    // curves built of in curves must give these values bit for bit.
    private static float Out(float t, Func<float, float> inCurve) => 1f - inCurve(1f - t);

    /// <summary>
    /// Exactly 0.5 belongs to the second half: 1 - 0.5 * inCurve(1) = 0.5.
    /// </summary>
    private static float InOut(float t, Func<float, float> inCurve) =>
        t < 0.5f ? 0.5f * inCurve(2f * t) : 1f - 0.5f * inCurve(2f - 2f * t);

    /// <summary>
    /// The products are multiplied from left to right in float. Regrouping them, or calling a power
    /// function instead, can change the last bit and fail the comparison.
    /// </summary>
    private static readonly Dictionary<Ease, Func<float, float>> MirroredCurves = new()
    {
        [Ease.easeInOutQuad] = t => InOut(t, u => u * u),
        [Ease.easeOutCubic] = t => Out(t, u => u * u * u),
        [Ease.easeInOutCubic] = t => InOut(t, u => u * u * u),
        [Ease.easeOutQuart] = t => Out(t, u => u * u * u * u),
        [Ease.easeInOutQuart] = t => InOut(t, u => u * u * u * u),
        [Ease.easeOutQuint] = t => Out(t, u => u * u * u * u * u),
        [Ease.easeInOutQuint] = t => InOut(t, u => u * u * u * u * u),
        [Ease.easeInOutCirc] = t => InOut(t, u => 1f - MathF.Sqrt(1f - u * u)),
    };

    public static TheoryData<Ease> MirroredEases() => [.. MirroredCurves.Keys];

    /// <summary>
    /// Bit patterns of positive floats rise with their values, so stepping the integer walks
    /// through the floats in order, about 1.07 million per curve and densest near 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(MirroredEases))]
    public void CurveMadeOfAnInCurveGivesTheMirroredValuesBitForBit(Ease ease)
    {
        // Every 997th float from 0 to 1, and the halfway point where the in-out curves change halves.
        for (int bits = 0; bits <= BitConverter.SingleToInt32Bits(1f); bits += 997)
            AssertSameBits(ease, BitConverter.Int32BitsToSingle(bits));
        // The steps of 997 land on neither 0.5 nor 1, so these are added by hand, with the last
        // float that still belongs to the first half.
        foreach (float t in new[] { 0.5f, MathF.BitDecrement(0.5f), 1f })
            AssertSameBits(ease, t);
    }

    private static void AssertSameBits(Ease ease, float t)
    {
        float expected = MirroredCurves[ease](t), actual = Easing.Curve(ease, t);
        // Comparing bits also tells 0 from -0, which == does not. The message is built only on a
        // mismatch, which matters over a million calls.
        if (BitConverter.SingleToInt32Bits(expected) != BitConverter.SingleToInt32Bits(actual))
            Assert.Fail($"{ease} at {t:R}: {actual:R}, mirrored {expected:R}");
    }

    [Fact]
    public void EveryCurveRunsFromStartToTargetWithFiniteValues()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The tolerance is needed for exponential curves: 2^(10(t - 1)), which gives the
            // 0.03125 listed for t = 0.5, is still 2^-10, about 0.00098, at 0.
            Assert.Equal(0f, Easing.Curve(ease, 0f), 1e-3f);
            Assert.Equal(1f, Easing.Curve(ease, 1f), 1e-3f);
            for (int i = 0; i <= 1000; i++)
                Assert.True(float.IsFinite(Easing.Curve(ease, i / 1000f)), $"{ease} at {i / 1000f}");
        }
    }

    /// <summary>
    /// 33 is the first number past the last ease, punch = 32.
    /// </summary>
    [Fact]
    public void NumberOfNoEaseIsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Easing.Curve((Ease)33, 0.5f));

    [Fact]
    public void EnumKeepsItsNumbering()
    {
        Assert.Equal(33, Enum.GetValues<Ease>().Length);
        Assert.Equal(21, (int)Ease.linear);
        Assert.Equal(22, (int)Ease.spring);
        Assert.Equal(32, (int)Ease.punch);
        Assert.Equal(2, (int)LoopMode.pingPong);
    }
}
