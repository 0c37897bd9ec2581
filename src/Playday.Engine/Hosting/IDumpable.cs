using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// A component that shows itself in a run's dump as one section of its object ("image", "text",
/// "button", "collider"). The dump has already written the section's name; write one JSON value.
/// Paths of objects are written with <see cref="ScenePath.Of(GameObject)"/>.
/// </summary>
public interface IDumpable
{
    string DumpSection { get; }

    void WriteDump(Utf8JsonWriter json);
}
