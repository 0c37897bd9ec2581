namespace Playday.Engine;

/// <summary>A line of text drawn at its object, in the host's font.</summary>
public sealed class Text : ToggleComponent
{
    public string text = "";
    public float fontSize = 48f;
    public Color color = Color.Black;
    public TextAlignment alignment = TextAlignment.Center;
    public bool bold;
}
