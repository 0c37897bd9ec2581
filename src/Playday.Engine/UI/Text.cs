using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>A line of text drawn at its object, in the host's font.</summary>
public sealed class Text : ToggleComponent, IDumpable, IDrawable
{
    public string text = "";
    public float fontSize = 48f;
    public Color color = Color.Black;
    public TextAlignment alignment = TextAlignment.Center;
    public bool bold;
    /// <summary>The widest the line may be, in its object's units (0 for no limit): a longer one, a language's, is drawn smaller.</summary>
    public float maxWidth;

    public string DumpSection => "text";

    // The run stands upright in its object's turn, at the size its height is scaled to.
    public void Draw(IPainter painter)
    {
        if (!IsActiveAndEnabled || text.Length == 0) return;
        var place = Matrix3x2.CreateScale(MathF.Abs(Transform.LossyScale.Y))
            * Matrix3x2.CreateRotation(Transform.EulerAngles.Z * MathF.PI / 180f);
        var at = Transform.Position;
        place.Translation = new Vector2(at.X, at.Y);
        painter.PaintText(new TextRun(Shown, fontSize, alignment, bold, maxWidth), place, color);
    }

    /// <summary>The text in the game's language: <see cref="text"/> is English, as the scene file and the code write it.</summary>
    public string Shown => World.Language.Translate(text);

    public void WriteDump(Utf8JsonWriter json) => json.WriteStringValue(Shown);
}
