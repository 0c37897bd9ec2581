namespace Playday.Engine;

/// <summary>A component that shows something: each frame the host walks the tree and lets it paint what it shows now.</summary>
public interface IDrawable
{
    void Draw(IPainter painter);
}
