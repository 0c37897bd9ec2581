using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// One corner of a UI graphic's triangles: position in design pixels relative to the object's pivot
/// (before its transform, y up), picture coordinates (0,0 bottom left to 1,1 top right), colour.
/// </summary>
public record struct UIVertex(Vector2 Position, Vector2 Uv, Color32 Color);
