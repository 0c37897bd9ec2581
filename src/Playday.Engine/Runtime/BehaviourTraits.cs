/*
 * Finds by reflection which step methods a behaviour type overrides and caches the answer by type,
 * sparing BehaviourLifecycle.Register a repeated look-up.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Playday.Engine;

/// <summary>Which stepping hooks a behaviour type overrides, so the world steps only those.</summary>
internal sealed record BehaviourTraits(bool Updates, bool FixedUpdates, bool LateUpdates)
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Cache = new();

    public static BehaviourTraits Of(Type type) => Cache.GetOrAdd(type, t => new BehaviourTraits(
        Overrides(t, "Update"),
        Overrides(t, "FixedUpdate"),
        Overrides(t, "LateUpdate")));

    /// <summary>
    /// An inherited hook that nobody overrode still names Behaviour as its declaring type, which
    /// gives false.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour);
}
