namespace Playday.Engine;

/// <summary>
/// Tells both objects of each entered pair, each with the other's collider, through the failure rule;
/// a pair whose collider was switched off or removed by an earlier handler is no longer told.
/// </summary>
internal static class TriggerReports
{
    public static void TellBoth<TCollider, THandler>(World world, List<(TCollider A, TCollider B)> pairs, Action<THandler, TCollider> call, string method)
        where TCollider : Behaviour
        where THandler : class
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            var (a, b) = pairs[i];
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled) continue;
            Tell(world, a, b, call, method);
            if (b.IsActiveAndEnabled) Tell(world, b, a, call, method);
        }
    }

    private static void Tell<TCollider, THandler>(World world, TCollider self, TCollider other, Action<THandler, TCollider> call, string method)
        where TCollider : Behaviour
        where THandler : class
    {
        var components = self.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is THandler handler && Listening.IsOn(components[i]))
                SafeCall.Run(world, handler, call, other, method);
    }
}
