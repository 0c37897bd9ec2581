namespace Playday.Engine;

/// <summary>
/// A key by name, or a combination such as "Alt+Enter" or "Control+W": modifiers (Alt, Control,
/// Shift, Super: their left-hand keys) held while the last key goes down.
/// </summary>
public static class KeyChord
{
    public const string Help = "a key name such as A, Digit1, F11, Escape, Enter, Space, Left, LeftAlt, or a combination such as Alt+Enter of the modifiers Alt, Control, Shift, Super and a key";

    private static readonly (string Name, Key Key)[] Modifiers =
        [("Alt", Key.LeftAlt), ("Control", Key.LeftControl), ("Shift", Key.LeftShift), ("Super", Key.LeftSuper)];

    /// <summary>The keys to press in order (modifiers first), or null when the text names no key or combination.</summary>
    public static IReadOnlyList<Key>? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        string[] parts = text.Split('+');
        var keys = new List<Key>(parts.Length);
        for (int i = 0; i < parts.Length - 1; i++)
        {
            if (Modifier(parts[i]) is not { } modifier || keys.Contains(modifier)) return null;
            keys.Add(modifier);
        }
        if (!EnumName.TryParse(typeof(Key), parts[^1], out var key) || keys.Contains((Key)key!)) return null;
        keys.Add((Key)key!);
        return keys;
    }

    private static Key? Modifier(string name)
    {
        foreach (var (modifierName, key) in Modifiers)
            if (string.Equals(modifierName, name, StringComparison.OrdinalIgnoreCase)) return key;
        return null;
    }
}
