namespace Playday.Engine;

/// <summary>
/// An enum value by its own name, in any case. Unlike the framework's parser it takes neither numbers
/// nor lists such as "Left, Right", which scene data and input files must not slip through.
/// </summary>
internal static class EnumName
{
    public static bool TryParse(Type type, string? text, out object? value)
    {
        string? name = Enum.GetNames(type).FirstOrDefault(n => string.Equals(n, text, StringComparison.OrdinalIgnoreCase));
        value = name is null ? null : Enum.Parse(type, name);
        return value is not null;
    }
}
