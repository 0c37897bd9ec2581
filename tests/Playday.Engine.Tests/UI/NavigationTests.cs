namespace Playday.Engine.Tests;

public sealed class NavigationTests
{
    // A B C on the top row, D E F below; each button's click notes its letter.
    private static string Scene(string interactableB = "true")
    {
        string Button(string name, int x, int y, string interactable = "true") =>
            $$"""{ "name": "{{name}}", "pos": [{{x}}, {{y}}], "sprite": "t/square", "button": { "interactable": {{interactable}} } }""";
        return $"[ {Button("A", -200, 100)}, {Button("B", 0, 100, interactableB)}, {Button("C", 200, 100)}, " +
            $"{Button("D", -200, -100)}, {Button("E", 0, -100)}, {Button("F", 200, -100)} ]";
    }

    [Theory]
    [InlineData("Right", "A")]                                   // nothing selected: the first button
    [InlineData("Right Right Down Left Up", "A B E D A")]
    [InlineData("Right Left Left Up", "A A A A")]                 // nothing further that way: stays
    [InlineData("Right Right Right Right", "A B C C")]
    [InlineData("D S D W A", "A D E B A")]                        // WASD as arrows
    public void ArrowsMoveTheSelectionToTheNearestButtonThatWay(string keys, string expected)
    {
        using var stage = new UiStage(Scene());
        var seen = new List<string>();
        foreach (var key in keys.Split(' '))
        {
            stage.Press(Enum.Parse<Key>(key));
            seen.Add(stage.World.UI.EventSystem.SelectedGameObject?.Name ?? "-");
        }
        Assert.Equal(expected.Split(' '), seen);
    }

    [Fact]
    public void NavigationSkipsButtonsThatAreNotInteractable_AndHoldingAKeyMovesOnce()
    {
        using var stage = new UiStage(Scene(interactableB: "false"));
        var events = stage.World.UI.EventSystem;
        events.SetSelectedGameObject(stage["A"]);
        stage.World.Input.KeyDown(Key.Right);
        stage.Frames(5);
        Assert.Equal("C", events.SelectedGameObject?.Name);
    }

    [Fact]
    public void KeysNeitherReachNorConfirmAButtonShrunkToNothing()
    {
        using var stage = new UiStage(Scene());
        var clicked = Listen(stage);
        var events = stage.World.UI.EventSystem;
        events.SetSelectedGameObject(stage["A"]);
        stage["B"].Transform.LocalScale = System.Numerics.Vector3.Zero;
        stage.Press(Key.Right);
        Assert.Equal("C", events.SelectedGameObject?.Name);

        stage["C"].Transform.LocalScale = new System.Numerics.Vector3(0, 0, 1);
        stage.Press(Key.Enter);
        Assert.Empty(clicked);
    }

    [Fact]
    public void TheGamepadMovesAndConfirmsLikeTheKeys()
    {
        using var stage = new UiStage(Scene());
        var clicked = Listen(stage);
        stage.World.UI.EventSystem.SetSelectedGameObject(stage["E"]);
        stage.World.Input.GamepadButtonDown(GamepadButton.DPadUp);
        stage.Frames(1);
        stage.World.Input.GamepadButtonUp(GamepadButton.DPadUp);
        stage.World.Input.GamepadButtonDown(GamepadButton.A);
        stage.Frames(1);
        Assert.Equal(["B"], clicked);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void ConfirmClicksTheSelectedButtonOnly(Key confirm)
    {
        using var stage = new UiStage(Scene());
        var clicked = Listen(stage);
        stage.Press(confirm);
        Assert.Empty(clicked);
        stage.World.UI.EventSystem.SetSelectedGameObject(stage["F"]);
        stage.Press(confirm);
        Assert.Equal(["F"], clicked);
    }

    [Fact]
    public void PressingAButtonSelectsIt_PressingEmptySpaceClearsTheSelection()
    {
        using var stage = new UiStage(Scene());
        var events = stage.World.UI.EventSystem;
        stage.Tap(200, -100);
        Assert.Equal("F", events.SelectedGameObject?.Name);
        stage.Tap(600, 400);
        Assert.Null(events.SelectedGameObject);
    }

    private static List<string> Listen(UiStage stage)
    {
        var clicked = new List<string>();
        foreach (var button in stage.World.FindObjectsOfType<Button>())
        {
            string name = button.GameObject.Name;
            button.AddListener(() => clicked.Add(name));
        }
        return clicked;
    }
}
