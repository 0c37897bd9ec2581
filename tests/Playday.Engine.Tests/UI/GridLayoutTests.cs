/*
 * Checks where GridLayout puts its children and when it places them again. Each test builds a
 * scene holding one grid with GridScene, changes something on the running stage, steps frames and
 * compares local positions. The UiStage constructor already runs one frame, so the first layout is
 * done before a test looks.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

public sealed class GridLayoutTests
{
    /// <summary>
    /// Neighbours lie 110 apart across (100 + 10) and 100 apart down (80 + 20). With columns 0 the
    /// three children share one row. A short last row stays at the left, while 2 children in 5
    /// columns are centred as a block of two.
    /// </summary>
    public static TheoryData<int, int, float[]> Layouts => new()
    {
        // children, columns, expected x,y of each child (cells 100x80, spacing 10x20)
        { 1, 0, [0, 0] },
        { 3, 0, [-110, 0, 0, 0, 110, 0] },
        { 4, 2, [-55, 50, 55, 50, -55, -50, 55, -50] },
        { 3, 2, [-55, 50, 55, 50, -55, -50] },
        { 2, 5, [-55, 0, 55, 0] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void PlacesChildrenLeftToRightTopToBottom_TheBlockCentredOnTheGrid(int children, int columns, float[] expected)
    {
        using var stage = new UiStage(GridScene(children, columns));
        var placed = Children(stage).Select(t => t.LocalPosition).ToArray();
        Assert.Equal(Points(expected), placed);
    }

    [Fact]
    public void SwitchedOffChildrenAreSkipped_AndTheRestCloseUpWhenOneIsSwitchedOff()
    {
        using var stage = new UiStage(GridScene(3, 0));
        var kids = Children(stage);
        kids[1].GameObject.SetActive(false);
        stage.Frames(1);
        Assert.Equal(new Vector3(-55, 0, 0), kids[0].LocalPosition);
        Assert.Equal(new Vector3(55, 0, 0), kids[2].LocalPosition);
    }

    [Fact]
    public void AChildMovedByHandStaysUntilTheOrderChanges_ThenTakesItsNewCell()
    {
        using var stage = new UiStage(GridScene(3, 0));
        var kids = Children(stage);
        kids[0].LocalPosition = new Vector3(-60, 30, 0);
        stage.Frames(2);
        Assert.Equal(new Vector3(-60, 30, 0), kids[0].LocalPosition);

        // The array was copied before this move, so kids[0] is still C0: as third child it goes to
        // x 110, and C1, now first, to -110.
        kids[0].SetSiblingIndex(2);
        stage.Frames(1);
        Assert.Equal(new Vector3(110, 0, 0), kids[0].LocalPosition);
        Assert.Equal(new Vector3(-110, 0, 0), kids[1].LocalPosition);
    }

    [Fact]
    public void AChildAddedByCodeIsPlacedInTheSameFrame_AndANewCellSizeLaysOutAgain()
    {
        using var stage = new UiStage(GridScene(1, 0));
        var grid = stage["Grid"];
        var copy = stage.World.Instantiate(grid.Transform.GetChild(0).GameObject, grid.Transform);
        copy.Transform.Position = new Vector3(500, 500, 0);
        stage.Frames(1);
        Assert.Equal(new Vector3(55, 0, 0), copy.Transform.LocalPosition);

        // The step across becomes 150 + 10 = 160, so the second of two children sits half a step,
        // 80, right of the centre.
        grid.GetComponent<GridLayout>().cellSize = new Vector2(150, 100);
        stage.Frames(1);
        Assert.Equal(new Vector3(80, 0, 0), copy.Transform.LocalPosition);
    }

    /// <summary>
    /// Children start at 999, 999, far from every expected cell, so one the layout missed fails the
    /// comparison.
    /// </summary>
    private static string GridScene(int children, int columns)
    {
        var kids = string.Join(", ", Enumerable.Range(0, children).Select(i => $$"""{ "name": "C{{i}}", "pos": [999, 999] }"""));
        return $$"""
            [ { "name": "Grid", "pos": [300, 200],
                "components": [ { "type": "GridLayout", "cellSize": [100, 80], "spacing": [10, 20], "columns": {{columns}} } ],
                "children": [ {{kids}} ] } ]
            """;
    }

    private static Transform[] Children(UiStage stage) => stage["Grid"].Transform.Children.ToArray();

    private static Vector3[] Points(float[] xy) => Enumerable.Range(0, xy.Length / 2).Select(i => new Vector3(xy[2 * i], xy[2 * i + 1], 0)).ToArray();
}
