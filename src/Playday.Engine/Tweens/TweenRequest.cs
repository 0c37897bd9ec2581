using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// The named parameters of one tween, fixed when it is requested. Property names are the parameter
/// keys the scenes' requests name; an absent (null) key takes its default when the tween starts. Two requests
/// are identical when every key is given in both, or absent in both, with equal values.
/// </summary>
public sealed record TweenRequest
{
    public const float DefaultTime = 1f;
    public const Ease DefaultEase = Ease.easeOutExpo;

    public float? x { get; init; }
    public float? y { get; init; }
    public float? z { get; init; }

    /// <summary>Move only: the whole target position; takes the place of the axis keys.</summary>
    public Vector3? position { get; init; }

    public float? time { get; init; }

    /// <summary>Units (or degrees) per second; when given, the duration comes from the distance at start.</summary>
    public float? speed { get; init; }

    public float? delay { get; init; }
    public Ease? easetype { get; init; }
    public LoopMode? loopType { get; init; }
    public bool? islocal { get; init; }

    /// <summary>Method called by name on every behaviour of the completion target when a run ends.</summary>
    public string? oncomplete { get; init; }

    public GameObject? oncompletetarget { get; init; }

    /// <summary>A request from (key, value) pairs; keys match without regard to case ("easeType" is "easetype").</summary>
    public static TweenRequest Of(params (string Key, object Value)[] parameters) => TweenParameters.Parse(parameters);

    internal Ease Curve => easetype ?? DefaultEase;
    internal LoopMode Loop => loopType ?? LoopMode.none;
    internal bool IsLocal => islocal ?? false;
    internal float Delay => delay ?? 0f;

    /// <summary>Throws, naming the key, for a value no tween can run with.</summary>
    internal void Validate()
    {
        RequireFinite(x, nameof(x));
        RequireFinite(y, nameof(y));
        RequireFinite(z, nameof(z));
        if (position is { } p && !(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z)))
            throw new ArgumentException($"tween parameter \"position\" is not finite: {p}");
        RequireAtLeastZero(time, nameof(time));
        RequireAtLeastZero(delay, nameof(delay));
        if (speed is { } s && !(float.IsFinite(s) && s > 0f))
            throw new ArgumentException($"tween parameter \"speed\" must be above 0, got {s}");
        if (easetype is { } e && !Enum.IsDefined(e)) throw new ArgumentException($"tween parameter \"easetype\" is no ease: {(int)e}");
        if (loopType is { } l && !Enum.IsDefined(l)) throw new ArgumentException($"tween parameter \"loopType\" is no loop mode: {(int)l}");
    }

    private static void RequireFinite(float? value, string key)
    {
        if (value is { } v && !float.IsFinite(v))
            throw new ArgumentException($"tween parameter \"{key}\" is not finite: {v}");
    }

    private static void RequireAtLeastZero(float? value, string key)
    {
        if (value is { } v && !(float.IsFinite(v) && v >= 0f))
            throw new ArgumentException($"tween parameter \"{key}\" must be 0 or more, got {v}");
    }
}
