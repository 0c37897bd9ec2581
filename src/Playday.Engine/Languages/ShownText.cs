namespace Playday.Engine;

/// <summary>
/// A text a scene file gives an object (its <see cref="Text"/>, or a <see cref="ShownAttribute"/> field
/// of one of its components), as the language check sees it: where it is, and the English words.
/// </summary>
public sealed record ShownText(string File, string Path, string English)
{
    /// <summary>The texts of a built scene that hold words; numbers and signs need no translation.</summary>
    public static IEnumerable<ShownText> In(string sceneFile, string assetsRoot, IReadOnlyList<GameObject> roots)
    {
        string file = System.IO.Path.GetRelativePath(assetsRoot, sceneFile).Replace('\\', '/');
        foreach (var root in roots)
            foreach (var (obj, english) in Texts(root))
                if (english.Any(char.IsLetter)) yield return new ShownText(file, PathOf(obj), english);
    }

    private static IEnumerable<(GameObject, string)> Texts(GameObject obj)
    {
        foreach (var component in obj.GetComponents<Component>())
        {
            if (component is Text text) yield return (obj, text.text);
            foreach (var field in component.GetType().GetFields())
                if (field.IsDefined(typeof(ShownAttribute), false))
                    foreach (string shown in Strings(field.GetValue(component)))
                        yield return (obj, shown);
        }
        foreach (var child in obj.Transform.Children)
            foreach (var found in Texts(child.GameObject)) yield return found;
    }

    private static IEnumerable<string> Strings(object? value) => value switch
    {
        string one => [one],
        IEnumerable<string> many => many,
        _ => [],
    };

    private static string PathOf(GameObject obj) =>
        obj.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + obj.Name : obj.Name;
}
