namespace Playday.Engine.Tests;

/// <summary>A mesh modifier that paints the upper corners one colour and counts its calls.</summary>
public sealed class CornerPainter : Behaviour, IMeshModifier
{
    public static readonly Color32 Top = new(0, 200, 0, 255);
    private readonly List<UIVertex> scratch = [];

    public int Calls { get; private set; }

    public void ModifyMesh(MeshData mesh)
    {
        Calls++;
        if (!IsActiveAndEnabled) return;
        mesh.GetTriangles(scratch);
        for (int i = 0; i < scratch.Count; i++)
            if (scratch[i].Position.Y > 0) scratch[i] = scratch[i] with { Color = Top };
        mesh.SetTriangles(scratch);
    }
}
