namespace Playday.Engine;

/// <summary>Whether a component takes callbacks now: alive, switched on and on an active object.</summary>
internal static class Listening
{
    public static bool IsOn(Component c) => c switch
    {
        Behaviour b => b.IsActiveAndEnabled,
        ToggleComponent t => t.IsActiveAndEnabled,
        _ => c.IsAlive && c.GameObject.ActiveInHierarchy,
    };
}
