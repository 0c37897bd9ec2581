namespace Playday.Engine;

/// <summary>Calls by name on live behaviours, each call guarded by the failure rule.</summary>
public sealed class CallDispatcher(World world)
{
    /// <summary>Calls the method on every live behaviour of the object that has it; returns whether any had it.</summary>
    public bool SendMessage(GameObject target, string methodName, object? argument = null)
    {
        if (string.IsNullOrEmpty(methodName) || !target.IsAlive) return false;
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
}
