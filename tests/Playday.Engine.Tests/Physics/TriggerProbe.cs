namespace Playday.Engine.Tests;

/// <summary>Notes each trigger entry as "Self&lt;Other" in the log it is given.</summary>
public sealed class TriggerProbe : Behaviour, ITriggerEnterHandler, ITriggerEnter2DHandler
{
    public List<string> Log { get; set; } = [];

    public void OnTriggerEnter(BoxCollider other) => Log.Add($"{GameObject.Name}<{other.GameObject.Name}");

    public void OnTriggerEnter2D(Collider2D other) => Log.Add($"{GameObject.Name}<{other.GameObject.Name}");
}
