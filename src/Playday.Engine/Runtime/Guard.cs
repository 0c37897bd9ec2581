namespace Playday.Engine;

/// <summary>
/// The dispatcher every callback goes through: a missing scene object stops the handler silently, any
/// other exception goes to the world's error sink.
/// </summary>
public static class Guard
{
    public static void Run(World world, Action handler, string context)
    {
        try { handler(); }
        catch (MissingSceneObjectException) { }
        catch (Exception e) when (e is not FatalEngineException) { world.Errors.Report(e, context); }
    }

    public static void Run<T>(World world, Action<T> handler, T argument, string context)
    {
        try { handler(argument); }
        catch (MissingSceneObjectException) { }
        catch (Exception e) when (e is not FatalEngineException) { world.Errors.Report(e, context); }
    }
}
