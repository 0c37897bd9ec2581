namespace Playday.Game;

/// <summary>
/// The few calls into Android classes that sharing needs. Objects come back as handles that must be
/// released after use; strings and booleans pass as they are.
/// </summary>
public interface IAndroidBridge
{
    AndroidObject New(string className);

    object? GetStatic(string className, string field);

    AndroidObject CallStatic(string className, string method, params object?[] args);

    void Call(AndroidObject target, string method, params object?[] args);

    void Release(AndroidObject obj);
}
