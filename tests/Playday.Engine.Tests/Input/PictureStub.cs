using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>Stands in for a picture 120 x 80 design pixels large.</summary>
public sealed class PictureStub : Component, IDrawnSize
{
    public Vector2 DrawnSize => new(120, 80);
}
