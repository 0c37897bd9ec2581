using System.Numerics;

namespace Playday.Engine;

/// <summary>A pointer change the host reported, kept until the frame reads its input.</summary>
internal readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Screen);
