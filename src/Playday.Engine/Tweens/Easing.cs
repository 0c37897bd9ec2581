using System.Runtime.CompilerServices;

namespace Playday.Engine;

/// <summary>
/// The easing curves as the share of the way from start to target at progress t (0 to 1), so a value
/// is start + (target - start) * Curve(ease, t). The curves the scenes use follow the game's own
/// constants; the rest are Penner's equations.
/// </summary>
public static class Easing
{
    private const float HalfPi = MathF.PI / 2f;
    private const float ElasticPeriod = 0.3f;
    private const float InOutElasticPeriod = 0.45f;

    public static float Curve(Ease ease, float t) => ease switch
    {
        Ease.easeInQuad => Quad.At(t),
        Ease.easeOutQuad => -t * (t - 2f),
        Ease.easeInOutQuad => InOut<Quad>(t),
        Ease.easeInCubic => Cubic.At(t),
        Ease.easeOutCubic => Out<Cubic>(t),
        Ease.easeInOutCubic => InOut<Cubic>(t),
        Ease.easeInQuart => Quart.At(t),
        Ease.easeOutQuart => Out<Quart>(t),
        Ease.easeInOutQuart => InOut<Quart>(t),
        Ease.easeInQuint => Quint.At(t),
        Ease.easeOutQuint => Out<Quint>(t),
        Ease.easeInOutQuint => InOut<Quint>(t),
        Ease.easeInSine => 1f - MathF.Cos(t * HalfPi),
        Ease.easeOutSine => MathF.Sin(t * HalfPi),
        Ease.easeInOutSine => -0.5f * (MathF.Cos(MathF.PI * t) - 1f),
        Ease.easeInExpo => t == 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f)),
        Ease.easeOutExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
        Ease.easeInOutExpo => InOutExpo(t),
        Ease.easeInCirc => Circ.At(t),
        Ease.easeOutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
        Ease.easeInOutCirc => InOut<Circ>(t),
        Ease.linear => MathF.Max(t, 0f),
        Ease.spring => Spring(t),
        Ease.easeInBounce => 1f - OutBounce(1f - t),
        Ease.easeOutBounce => OutBounce(t),
        Ease.easeInOutBounce => t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f * OutBounce(2f * t - 1f) + 0.5f,
        Ease.easeInBack => t * t * (2.70158f * t - 1.70158f),
        Ease.easeOutBack => OutBack(t - 1f),
        Ease.easeInOutBack => InOutBack(2f * t),
        Ease.easeInElastic => InElastic(t),
        Ease.easeOutElastic => OutElastic(t),
        Ease.easeInOutElastic => InOutElastic(t),
        Ease.punch => Punch(t),
        _ => NoSuchEase(ease),
    };

    // Thrown from a method of its own, so the curve's call keeps a short prologue that saves no registers for it.
    private static float NoSuchEase(Ease ease) => throw new ArgumentOutOfRangeException(nameof(ease), ease, "no such ease");

    // Penner's out curves mirror the in curve: 1 - in(1 - t).
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Out<TIn>(float t) where TIn : struct, IInCurve => 1f - TIn.At(1f - t);

    // Penner's in-out curves run the in curve over the first half and its mirror over the second.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float InOut<TIn>(float t) where TIn : struct, IInCurve =>
        t < 0.5f ? 0.5f * TIn.At(2f * t) : 1f - 0.5f * TIn.At(2f - 2f * t);

    // The in curves, and what the out and in-out forms are made of, as types rather than delegates, so
    // each form is compiled for its curve with the curve inlined: no call through a delegate per value.
    private interface IInCurve
    {
        static abstract float At(float u);
    }

    private readonly struct Quad : IInCurve
    {
        public static float At(float u) => u * u;
    }

    private readonly struct Cubic : IInCurve
    {
        public static float At(float u) => u * u * u;
    }

    private readonly struct Quart : IInCurve
    {
        public static float At(float u) => u * u * u * u;
    }

    private readonly struct Quint : IInCurve
    {
        public static float At(float u) => u * u * u * u * u;
    }

    private readonly struct Circ : IInCurve
    {
        public static float At(float u) => 1f - MathF.Sqrt(1f - u * u);
    }

    private static float InOutExpo(float t)
    {
        if (t == 0f || t == 1f) return t;
        return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 0.5f * (2f - MathF.Pow(2f, -20f * t + 10f));
    }

    private static float Spring(float t)
    {
        float u = Math.Clamp(t, 0f, 1f);
        return (MathF.Sin(u * MathF.PI * (0.2f + 2.5f * u * u * u)) * MathF.Pow(1f - u, 2.2f) + u) * (1f + 1.2f * (1f - u));
    }

    private static float OutBounce(float t)
    {
        const float k = 7.5625f, d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }

    private static float OutBack(float u) => u * u * (2.70158f * u + 1.70158f) + 1f;

    private static float InOutBack(float u)
    {
        if (u < 1f) return 0.5f * u * u * (3.5949094f * u - 2.5949094f);
        u -= 2f;
        return 0.5f * (u * u * (3.5949094f * u + 2.5949094f) + 2f);
    }

    private static float InElastic(float t)
    {
        if (t == 0f || t == 1f) return t;
        const float p = ElasticPeriod;
        return -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - p / 4f) * 2f * MathF.PI / p);
    }

    private static float OutElastic(float t)
    {
        if (t == 0f || t == 1f) return t;
        const float p = ElasticPeriod;
        return 1f + MathF.Pow(2f, -10f * t) * MathF.Sin((t - p / 4f) * 2f * MathF.PI / p);
    }

    private static float InOutElastic(float t)
    {
        if (t == 0f || t == 1f) return t;
        const float p = InOutElasticPeriod;
        float u = 2f * t - 1f;
        float wave = MathF.Sin((u - p / 4f) * 2f * MathF.PI / p);
        return u < 0f ? -0.5f * MathF.Pow(2f, 10f * u) * wave : 1f + 0.5f * MathF.Pow(2f, -10f * u) * wave;
    }

    // Overshoots the target at once and shakes about it, settling there so a run's end is seamless.
    private static float Punch(float t)
    {
        if (t == 0f || t == 1f) return t;
        return 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * 2f * MathF.PI / ElasticPeriod);
    }
}
