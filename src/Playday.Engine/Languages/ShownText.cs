namespace Playday.Engine;

/// <summary>A text a scene file gives an object, as the language check sees it: where it is, and the English words.</summary>
public sealed record ShownText(string File, string Path, string English)
{
    /// <summary>The texts of a built scene that hold words; numbers and signs need no translation.</summary>
    public static IEnumerable<ShownText> In(string sceneFile, string assetsRoot, IReadOnlyList<GameObject> roots)
    {
        string file = System.IO.Path.GetRelativePath(assetsRoot, sceneFile).Replace('\\', '/');
        foreach (var root in roots)
            foreach (var text in Texts(root))
                if (text.text.Any(char.IsLetter)) yield return new ShownText(file, PathOf(text.GameObject), text.text);
    }

    private static IEnumerable<Text> Texts(GameObject obj)
    {
        foreach (var text in obj.GetComponents<Text>()) yield return text;
        foreach (var child in obj.Transform.Children)
            foreach (var text in Texts(child.GameObject)) yield return text;
    }

    private static string PathOf(GameObject obj) =>
        obj.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + obj.Name : obj.Name;
}
