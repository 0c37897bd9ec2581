using System.Runtime.InteropServices;

namespace Playday.Engine;

/// <summary>Each object's tweens in the order they were requested, for stopping and the conflict rule.</summary>
internal sealed class TweenChains
{
    private struct Chain
    {
        public RunningTween Head;
        public RunningTween Tail;
    }

    private readonly Dictionary<GameObject, Chain> chains = [];

    public void Append(RunningTween t)
    {
        ref var chain = ref CollectionsMarshal.GetValueRefOrAddDefault(chains, t.Target, out bool exists);
        if (!exists)
        {
            chain.Head = chain.Tail = t;
            return;
        }
        t.PreviousOnObject = chain.Tail;
        chain.Tail.NextOnObject = t;
        chain.Tail = t;
    }

    public void Unlink(RunningTween t)
    {
        ref var chain = ref CollectionsMarshal.GetValueRefOrNullRef(chains, t.Target);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref chain)) return;
        if (t.PreviousOnObject is { } previous) previous.NextOnObject = t.NextOnObject; else chain.Head = t.NextOnObject!;
        if (t.NextOnObject is { } next) next.PreviousOnObject = t.PreviousOnObject; else chain.Tail = t.PreviousOnObject!;
        t.PreviousOnObject = t.NextOnObject = null;
        if (chain.Head is null) chains.Remove(t.Target);
    }

    public RunningTween? First(GameObject target) => chains.TryGetValue(target, out var chain) ? chain.Head : null;

    public RunningTween? FirstRunning(GameObject target, TweenKind kind)
    {
        for (var t = First(target); t is not null; t = t.NextOnObject)
            if (t.Phase == TweenPhase.Running && t.Kind == kind) return t;
        return null;
    }
}
