namespace Playday.Engine;

/// <summary>
/// The dispatcher every callback goes through: a missing scene object stops the handler and is
/// reported as a broken contract, any other exception is reported as a bug; both go to the world's error sink.
/// </summary>
public static class Guard
{
    public static void Run(World world, Action handler, string context)
    {
        try { handler(); }
        catch (MissingSceneObjectException e) { world.ReportMissing(e, context); }
        catch (Exception e) when (e is not FatalEngineException) { world.ReportUnexpected(e, context); }
    }

    public static void Run<T>(World world, Action<T> handler, T argument, string context)
    {
        try { handler(argument); }
        catch (MissingSceneObjectException e) { world.ReportMissing(e, context); }
        catch (Exception e) when (e is not FatalEngineException) { world.ReportUnexpected(e, context); }
    }
}
