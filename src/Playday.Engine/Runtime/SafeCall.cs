namespace Playday.Engine;

/// <summary>
/// The failure rule for callbacks the engine makes often (lifecycle steps, input, physics, calls by name),
/// without a closure or a context string per call: the context is only built when something went wrong.
/// </summary>
internal static class SafeCall
{
    public static void Run<THandler>(World world, THandler handler, Action<THandler> call, string method) where THandler : class
    {
        var outer = world.Running;
        world.Running = handler as Behaviour ?? outer;
        try { call(handler); }
        catch (MissingSceneObjectException e) { world.ReportMissing(e, Context(handler, method)); }
        catch (Exception e) when (e is not FatalEngineException) { world.ReportUnexpected(e, Context(handler, method)); }
        finally { world.Running = outer; }
    }

    public static void Run<THandler, TArg>(World world, THandler handler, Action<THandler, TArg> call, TArg argument, string method) where THandler : class
    {
        var outer = world.Running;
        world.Running = handler as Behaviour ?? outer;
        try { call(handler, argument); }
        catch (MissingSceneObjectException e) { world.ReportMissing(e, Context(handler, method)); }
        catch (Exception e) when (e is not FatalEngineException) { world.ReportUnexpected(e, Context(handler, method)); }
        finally { world.Running = outer; }
    }

    private static string Context(object handler, string method) =>
        handler is Component c ? $"{c.GetType().Name}.{method} on {ScenePath.Of(c.GameObject)}" : $"{handler.GetType().Name}.{method}";
}
