namespace Playday.Engine.Tests;

/// <summary>Notes each pointer callback as "label:down", "label:drag" or "label:up" in the log it is given.</summary>
public sealed class PressRecorder : Behaviour, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
{
    public string label = "";

    public List<string> Log { get; set; } = [];

    public void OnPointerDown() => Log.Add($"{Name}:down");

    public void OnPointerDrag() => Log.Add($"{Name}:drag");

    public void OnPointerUp() => Log.Add($"{Name}:up");

    private string Name => label.Length > 0 ? label : GameObject.Name;
}
