using System.Text.Json;

namespace Playday.Engine;

/// <summary>A line of text drawn at its object, in the host's font.</summary>
public sealed class Text : ToggleComponent, IDumpable
{
    public string text = "";
    public float fontSize = 48f;
    public Color color = Color.Black;
    public TextAlignment alignment = TextAlignment.Center;
    public bool bold;

    public string DumpSection => "text";

    public void WriteDump(Utf8JsonWriter json) => json.WriteStringValue(text);
}
