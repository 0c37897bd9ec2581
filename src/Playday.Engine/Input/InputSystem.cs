namespace Playday.Engine;

/// <summary>Pointer, keys and axes as the host reports them, and the pointer events they cause.</summary>
public sealed class InputSystem(World world)
{
    internal World World { get; } = world;

    internal void Dispatch() { }

    internal void EndFrame() { }
}
