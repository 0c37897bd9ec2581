/*
 * Selects the area formula in ShapeMeasure, where None means empty.
 */
namespace Playday.Engine;

internal enum ShapeKind
{
    None,
    Box,
    Circle,
}
