using Playday.Engine;

namespace Playday.Game;

/// <summary>Elements of the arrays that scenes fill in; an absent element stops the handler like any missing object.</summary>
internal static class SceneArray
{
    public static T At<T>(T[] array, int index, string what) where T : class =>
        index >= 0 && index < array.Length && array[index] is { } element
            ? element
            : throw new MissingSceneObjectException($"{what}[{index}]");
}
