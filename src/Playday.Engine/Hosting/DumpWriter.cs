using System.Text.Encodings.Web;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// Writes the state of a run as JSON: the time, the scene, every object in tree order (inactive ones
/// too) with its transform, components and the sections its components show, and the event log.
/// </summary>
public static class DumpWriter
{
    private static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(World world, string file)
    {
        try
        {
            using var stream = File.Create(file);
            Write(world, stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BadInputException($"{file}: the dump cannot be written: {e.Message}");
        }
    }

    public static void Write(World world, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, Options);
        json.WriteStartObject();
        json.WriteNumber("time", world.Clock.RealTime);
        json.WriteString("scene", world.Scenes.ActiveSceneName);
        json.WriteStartArray("objects");
        foreach (var obj in world.AllObjects(includeInactive: true)) ObjectDump.Write(json, obj);
        json.WriteEndArray();
        WriteEvents(json, world.Events);
        json.WriteEndObject();
    }

    private static void WriteEvents(Utf8JsonWriter json, EventLog log)
    {
        json.WriteStartArray("events");
        foreach (var e in log.Events)
        {
            json.WriteStartObject();
            json.WriteNumber("t", e.Time);
            if (e.Flag is { } flag) json.WriteBoolean(e.Kind, flag);
            else json.WriteString(e.Kind, e.Value);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        if (log.Dropped > 0) json.WriteNumber("eventsDropped", log.Dropped);
    }
}
