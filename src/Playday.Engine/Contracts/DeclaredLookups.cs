namespace Playday.Engine;

/// <summary>
/// A look-up by name must be one that is declared with <see cref="FindsAttribute"/>, or the scene check
/// never verifies that the scenes hold it: by the looking behaviour's type (itself or through a helper it
/// <see cref="UsesAttribute"/>s), or by a behaviour of the scene it looks in (the draggable piece looks
/// up what the scene's own rules name, which its controller declares).
/// </summary>
internal sealed class DeclaredLookups(World world)
{
    private HashSet<string>? inScene;

    public void SceneChanged() => inScene = null;

    public void Check(Behaviour finder, string nameOrPath)
    {
        if (TypeContract.Of(finder.GetType()).Finds.Any(finds => finds.Names().Contains(nameOrPath))) return;
        if ((inScene ??= DeclaredInScene()).Contains(nameOrPath)) return;
        throw new UndeclaredLookupException(
            $"{finder.GetType().Name} looks up \"{nameOrPath}\", which neither it nor a behaviour of the scene declares: add [Finds(\"{nameOrPath}\", ...)] with the components used there");
    }

    private HashSet<string> DeclaredInScene()
    {
        var types = new HashSet<Type>();
        var stack = new Stack<GameObject>(world.Scenes.AllRoots());
        while (stack.TryPop(out var obj))
        {
            foreach (var component in obj.Components) types.Add(component.GetType());
            foreach (var child in obj.Transform.Children) stack.Push(child.GameObject);
        }
        return [.. types.SelectMany(type => TypeContract.Of(type).Finds).SelectMany(finds => finds.Names())];
    }
}
