namespace Playday.Engine;

/// <summary>A behaviour told when another box collider starts to overlap a box collider of its object.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(BoxCollider other);
}
