/*
 * Says which pointer change a PointerEvent carries alongside its screen point.
 */
namespace Playday.Engine;

internal enum PointerEventKind
{
    Down,
    Move,
    Up,
}
