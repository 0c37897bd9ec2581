namespace Playday.Engine;

/// <summary>Turns an absent object into the reported stop of the current handler.</summary>
public static class Require
{
    public static T Present<T>(T? value, string what) where T : class =>
        value ?? throw new MissingSceneObjectException(what);

    /// <summary>
    /// A scene's controller reached through its static: absent, or destroyed with its scene (its
    /// static not yet cleared), it is missing, so a late call reaches the error sink, not a dead world.
    /// </summary>
    public static T Alive<T>(T? controller, string what) where T : Component => controller switch
    {
        null => throw new MissingSceneObjectException(what),
        { IsAlive: false } => throw new MissingSceneObjectException($"{what} (destroyed with its scene)"),
        _ => controller,
    };
}
