using System.Text;
using Playday.Engine;

namespace Jumblix;

/// <summary>The tiles as children of the letters grid: read in child order, scrambled, turned round.</summary>
internal static class LetterTiles
{
    public const string TileName = "Letter(Clone)";

    /// <summary>The switched-on children's texts in child order, an empty text counting as a space.</summary>
    public static string Read(Transform grid)
    {
        var reading = new StringBuilder();
        foreach (var child in grid.Children)
        {
            if (!IsShown(child)) continue;
            string text = TextOf(child).text;
            reading.Append(text.Length == 0 ? " " : text);
        }
        return reading.ToString();
    }

    public static Text TextOf(Transform tile) =>
        Require.Present(tile.Find("Text"), $"Text of tile {tile.GameObject.Name}").GameObject.GetComponent<Text>();

    /// <summary>Each child in turn goes to the front or the back on a coin toss (the hidden template too).</summary>
    public static void Scramble(Transform grid, SeededRandom random)
    {
        for (int p = 0; p < grid.ChildCount; p++)
        {
            var child = grid.GetChild(p);
            if (random.Value > 0.5f) child.SetAsFirstSibling();
            else child.SetAsLastSibling();
        }
    }

    public static int VisibleCount(Transform grid) => grid.Children.Count(IsShown);

    public static void MoveFirstVisibleToEnd(Transform grid) => grid.Children.FirstOrDefault(IsShown)?.SetAsLastSibling();

    private static bool IsShown(Transform child) => child.GameObject.IsAlive && child.GameObject.ActiveSelf;
}
