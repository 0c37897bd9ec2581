namespace Playday.Engine;

/// <summary>A behaviour told when another 2D collider enters a 2D trigger of its object, or its collider enters one.</summary>
public interface ITriggerEnter2DHandler
{
    void OnTriggerEnter2D(Collider2D other);
}
