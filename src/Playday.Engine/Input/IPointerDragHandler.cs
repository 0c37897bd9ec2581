namespace Playday.Engine;

/// <summary>A behaviour told every frame while the pointer that went down on its object is held, moved or not.</summary>
public interface IPointerDragHandler
{
    void OnPointerDrag();
}
