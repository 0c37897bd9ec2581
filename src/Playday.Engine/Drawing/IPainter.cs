using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// What the host draws with. Pictures are triangles in their own plane with vertex colours, placed in
/// world space by a matrix and multiplied by a tint; texts are a run of the host's font on the same terms.
/// </summary>
public interface IPainter
{
    /// <param name="texture">The sprite the triangles sample; empty for flat colour. A sprite the host cannot show draws nothing.</param>
    void Paint(MeshData mesh, string texture, Matrix3x2 toWorld, Color tint);

    /// <param name="toWorld">Places the run's centre line; its scale is the font's, its rotation the run's.</param>
    void PaintText(TextRun run, Matrix3x2 toWorld, Color tint);
}
