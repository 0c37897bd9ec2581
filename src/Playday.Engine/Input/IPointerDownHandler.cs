namespace Playday.Engine;

/// <summary>A behaviour told when the pointer goes down on its object's hit area.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown();
}
