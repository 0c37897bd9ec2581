/*
 * Keeps one doubly linked list per object, threaded through the entries' own link fields, with a
 * dictionary holding each head and tail. Append adds at the tail, so walking from First goes in
 * request order.
 */
using System.Runtime.InteropServices;

namespace Playday.Engine;

/// <summary>Each object's tweens in the order they were requested, for stopping and the conflict rule.</summary>
internal sealed class TweenChains
{
    private struct Chain
    {
        public TweenEntry Head;
        public TweenEntry Tail;
    }

    private readonly Dictionary<GameObject, Chain> chains = [];

    public void Append(TweenEntry t)
    {
        // A ref into the dictionary's storage, so the writes below update the stored struct
        // itself.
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

    /// <summary>
    /// Needs t.Target still set and t still linked: with both links null, t is taken for the sole
    /// entry and the whole chain is dropped.
    /// </summary>
    public void Unlink(TweenEntry t)
    {
        ref var chain = ref CollectionsMarshal.GetValueRefOrNullRef(chains, t.Target);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref chain)) return;
        if (t.PreviousOnObject is { } previous) previous.NextOnObject = t.NextOnObject; else chain.Head = t.NextOnObject!;
        if (t.NextOnObject is { } next) next.PreviousOnObject = t.PreviousOnObject; else chain.Tail = t.PreviousOnObject!;
        t.PreviousOnObject = t.NextOnObject = null;
        // Comes last, as removing the key ends the use of the ref.
        if (chain.Head is null) chains.Remove(t.Target);
    }

    public TweenEntry? First(GameObject target) => chains.TryGetValue(target, out var chain) ? chain.Head : null;

    public TweenEntry? FirstRunning(GameObject target, TweenKind kind)
    {
        for (var t = First(target); t is not null; t = t.NextOnObject)
            if (t.Kind == kind && t.IsRunning) return t;
        return null;
    }
}
