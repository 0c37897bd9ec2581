namespace Playday.Engine.Tests;

/// <summary>Nested data inside a behaviour, as scene files write it.</summary>
public sealed class ProbeData
{
    public int size;
    public List<string> tags = [];
}
