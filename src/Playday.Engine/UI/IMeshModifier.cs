namespace Playday.Engine;

/// <summary>A component that changes the triangles of the image on its object each time they are rebuilt.</summary>
public interface IMeshModifier
{
    void ModifyMesh(MeshData mesh);
}
