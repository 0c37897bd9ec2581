using System.Reflection;

namespace Playday.Game;

/// <summary>The version the build was stamped with (the project's Version property).</summary>
public static class GameVersion
{
    public static string Text { get; } = Read();

    private static string Read()
    {
        string? informational = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The SDK appends "+<commit>" to the informational version; a parent wants the plain number.
        return informational?.Split('+')[0] ?? "unknown";
    }
}
