using System.Runtime.InteropServices;

namespace Playday.Engine;

/// <summary>The triangles a UI graphic is drawn with, three vertices each; the host draws their colours.</summary>
public sealed class MeshData
{
    private readonly List<UIVertex> triangles = new(16);

    public ReadOnlySpan<UIVertex> Triangles => CollectionsMarshal.AsSpan(triangles);

    public int Count => triangles.Count;

    /// <summary>Replaces the list's content with this mesh's triangle vertices.</summary>
    public void GetTriangles(List<UIVertex> into)
    {
        into.Clear();
        into.AddRange(triangles);
    }

    /// <summary>Makes the list's vertices, three per triangle, this mesh's triangles.</summary>
    public void SetTriangles(List<UIVertex> from)
    {
        triangles.Clear();
        triangles.AddRange(from);
    }

    internal void Clear() => triangles.Clear();

    internal void Add(UIVertex a, UIVertex b, UIVertex c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
