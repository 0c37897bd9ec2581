using System.Text.Json;

namespace Playday.Engine;

/// <summary>What every control does with its list of bindings: run them in order, and list them in a dump.</summary>
internal static class CallBindings
{
    /// <summary>Runs each binding, guarded, so one that fails does not stop the rest; the list may change meanwhile.</summary>
    public static void RunAll(World world, IReadOnlyList<CallBinding> bindings, string owner)
    {
        foreach (var binding in bindings.ToArray())
            Guard.Run(world, binding.Invoke, world, $"{owner}: {binding}");
    }

    public static void WriteDump(Utf8JsonWriter json, string name, IEnumerable<CallBinding> bindings)
    {
        json.WriteStartArray(name);
        foreach (var binding in bindings) json.WriteStringValue(binding.ToString());
        json.WriteEndArray();
    }
}
