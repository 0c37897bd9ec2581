namespace Playday.Engine;

/// <summary>Calls by name on live behaviours, each call guarded by the failure rule.</summary>
public sealed class CallDispatcher(World world)
{
    /// <summary>
    /// Calls the method on every live behaviour of the object that has it; returns whether any had it.
    /// With <paramref name="requireReceiver"/>, an object with none is a broken contract and is reported.
    /// </summary>
    public bool SendMessage(GameObject target, string methodName, object? argument = null, bool requireReceiver = false)
    {
        if (string.IsNullOrEmpty(methodName) || !target.IsAlive) return false;
        if (requireReceiver) Expect(target, methodName, $"message {methodName}");
        bool any = false;
        foreach (var behaviour in target.GetComponents<Behaviour>().ToArray())
        {
            if (!behaviour.IsAlive || !MethodTable.Has(behaviour.GetType(), methodName)) continue;
            any = true;
            CallOne(behaviour, methodName, argument);
        }
        return any;
    }

    public void CallOne(Behaviour behaviour, string methodName, object? argument = null) =>
        SafeCall.Run(world, behaviour, static (b, call) => MethodTable.Invoke(b, call.methodName, call.argument), (methodName, argument), methodName);

    /// <summary>
    /// A call by name about to be asked for (a completion, a delayed call, a message): reported when no
    /// behaviour of the target answers it, unless the scene lists it as knowingly unanswered.
    /// </summary>
    public void Expect(GameObject target, string methodName, string request)
    {
        if (string.IsNullOrEmpty(methodName) || !target.IsAlive || Answers(target, methodName) || UnansweredCalls.Covers(target, methodName)) return;
        world.ReportMissing(new MissingSceneObjectException($"a behaviour of {target.Name} answering \"{methodName}\""), request);
    }

    public static bool Answers(GameObject target, string methodName)
    {
        foreach (var behaviour in target.GetComponents<Behaviour>())
            if (behaviour.IsAlive && MethodTable.Has(behaviour.GetType(), methodName)) return true;
        return false;
    }
}
