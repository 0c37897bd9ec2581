namespace Playday.Engine;

/// <summary>Turns an absent object into the reported stop of the current handler.</summary>
public static class Require
{
    public static T Present<T>(T? value, string what) where T : class =>
        value ?? throw new MissingSceneObjectException(what);
}
