/*
 * Checks how arrow keys, WASD and the gamepad move the selection between buttons, and what
 * confirming clicks. Most tests load the six-button Scene, send input through UiStage and read
 * EventSystem.SelectedGameObject; those about clicks also collect names through Listen. The rule
 * behind many cases is that keys reach just those buttons a pointer could press, so covers, hidden
 * pictures and the frame's edge matter as much as position. Input takes effect when a frame runs,
 * so each press is followed by one before anything is checked.
 */
namespace Playday.Engine.Tests;

public sealed class NavigationTests
{
    // A B C on the top row, D E F below; each button's click notes its letter.
    private static string Scene(string interactableB = "true")
    {
        // The flag is pasted into the JSON as it stands, so it is passed as the text true or false
        // and not as a bool.
        string Button(string name, int x, int y, string interactable = "true") =>
            $$"""{ "name": "{{name}}", "pos": [{{x}}, {{y}}], "sprite": "t/square", "button": { "interactable": {{interactable}} } }""";
        return $"[ {Button("A", -200, 100)}, {Button("B", 0, 100, interactableB)}, {Button("C", 200, 100)}, " +
            $"{Button("D", -200, -100)}, {Button("E", 0, -100)}, {Button("F", 200, -100)} ]";
    }

    /// <summary>
    /// B and E are equally far from the middle, at (0, 100) and (0, -100), and the first press
    /// picks B. In the last row D selects B, S goes down to E, D right to F, W up to C and A left
    /// to B.
    /// </summary>
    [Theory]
    [InlineData("Right", "B")]                                   // nothing selected: the one nearest the middle
    [InlineData("Right Right Down Left Up", "B C F E B")]
    [InlineData("Right Left Left Up", "B A A A")]                 // nothing further that way: stays
    [InlineData("Right Right Right Right", "B C C C")]
    [InlineData("D S D W A", "B E F C B")]                        // WASD as arrows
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

    // A and C on a row near the top edge, B between them a little higher: from A, Right lands on B
    // whenever a tap at B's centre would press it, and on C when it would not.
    [Theory]
    [InlineData("as it is", "B")]
    [InlineData("shrunk to nothing", "C")]
    [InlineData("switched off", "C")]
    [InlineData("its picture hidden", "C")]
    [InlineData("not interactable", "C")]
    [InlineData("just above the frame", "C")]
    [InlineData("under a picture that takes presses", "C")]
    [InlineData("under a touch box", "C")]
    [InlineData("under a picture that lets presses through", "B")]
    [InlineData("beside a picture that takes presses", "B")]
    public void KeysReachOnlyAButtonThatATapAtItsCentreWouldPress(string b, string expected)
    {
        // Cases about the cover or the frame fall through to the plain button, since they change
        // something other than B itself.
        string button = b switch
        {
            "shrunk to nothing" => """ "scale": 0, "sprite": "t/square", "button": {} """,
            "switched off" => """ "active": false, "sprite": "t/square", "button": {} """,
            "its picture hidden" => """ "sprite": { "sprite": "t/square", "enabled": false }, "button": {} """,
            "not interactable" => """ "sprite": "t/square", "button": { "interactable": false } """,
            _ => """ "sprite": "t/square", "button": {} """,
        };
        // Each fragment brings its own leading comma, so the empty one still leaves valid JSON.
        // Without a fragment Cover is a bare object that stops nothing.
        string cover = b switch
        {
            "under a picture that takes presses" or "beside a picture that takes presses" => """, "sprite": { "sprite": "t/square", "blocksPointer": true } """,
            "under a touch box" => """, "collider": { "size": [100, 100] } """,
            "under a picture that lets presses through" => """, "sprite": "t/square" """,
            _ => "",
        };
        // B is 100 high, so at 560 it reaches down to 510; it is the place of its centre that
        // decides.
        int y = b == "just above the frame" ? 560 : 500;
        // At 400 the cover spans 350 to 450 and misses B's centre at 500, though it stands in the
        // same column.
        int coverY = b.StartsWith("beside", StringComparison.Ordinal) ? 400 : 500;
        using var stage = new UiStage($$"""
            [ { "name": "A", "pos": [-200, 480], "sprite": "t/square", "button": {} },
              { "name": "B", "pos": [0, {{y}}], {{button}} },
              { "name": "C", "pos": [200, 480], "sprite": "t/square", "button": {} },
              { "name": "Cover", "pos": [0, {{coverY}}] {{cover}} } ]
            """);
        var events = stage.World.UI.EventSystem;
        events.SetSelectedGameObject(stage["A"]);
        stage.Press(Key.Right);
        Assert.Equal(expected, events.SelectedGameObject?.Name);
    }

    [Fact]
    public void ASelectedButtonThatIsCoveredIsLetGo_AndConfirmPressesNothingUnderTheCover()
    {
        using var stage = new UiStage(Scene());
        var clicked = Listen(stage);
        var events = stage.World.UI.EventSystem;
        var overlay = stage.World.CreateObject("Overlay");
        var shade = overlay.AddComponent<Image>();
        shade.size = new System.Numerics.Vector2(2880, 1920);
        shade.blocksPointer = true;
        // Selecting by code works on a covered button too; the selection is dropped when the next
        // frame runs, before Enter can click it.
        events.SetSelectedGameObject(stage["B"]);
        stage.Press(Key.Enter);
        Assert.Empty(clicked);
        Assert.Null(events.SelectedGameObject);
        // The shade covers all six buttons, so a move finds nothing to select.
        stage.Press(Key.Right);
        Assert.Null(events.SelectedGameObject);

        // With no selection left, Right starts afresh at B, the button nearest the middle, and
        // Enter then clicks it.
        shade.Enabled = false;
        stage.Press(Key.Right);
        stage.Press(Key.Enter);
        Assert.Equal(["B"], clicked);
    }

    /// <summary>
    /// Backdrop spans -300 to 300 across and -150 to 150 down, so it covers Under but not Corner.
    /// Corner could be tapped, yet Left and Up from Play must not go there while the screen is
    /// open.
    /// </summary>
    [Fact]
    public void AScreenThatTakesPressesKeepsTheKeysAmongItsOwnButtons()
    {
        using var stage = new UiStage("""
            [ { "name": "Under", "pos": [-100, -50], "sprite": "t/square", "button": {} },
              { "name": "Corner", "pos": [-800, 400], "sprite": "t/square", "button": {} },
              { "name": "Screen", "children": [
                  { "name": "Backdrop", "sprite": { "sprite": "t/square", "size": [600, 300], "blocksPointer": true } },
                  { "name": "Play", "pos": [0, -50], "sprite": "t/square", "button": {} },
                  { "name": "Close", "pos": [200, -50], "sprite": "t/square", "button": {} } ] } ]
            """);
        var events = stage.World.UI.EventSystem;
        var seen = new List<string>();
        events.SetSelectedGameObject(stage["Screen/Play"]);
        foreach (var key in new[] { Key.Left, Key.Up, Key.Right, Key.Down, Key.Left })
        {
            stage.Press(key);
            seen.Add(events.SelectedGameObject?.Name ?? "-");
        }
        Assert.Equal(["Play", "Play", "Close", "Close", "Play"], seen);

        // Play goes off with its screen, so the next key starts without a selection and takes
        // Under, the nearest to the middle. Only the second Up is a move, and it finds Corner
        // above.
        stage["Screen"].SetActive(false);
        stage.Press(Key.Up);
        Assert.Equal("Under", events.SelectedGameObject?.Name);
        stage.Press(Key.Up);
        Assert.Equal("Corner", events.SelectedGameObject?.Name);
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
        // A goes down in the frame after the move, so it confirms B and not E. The click comes on
        // the press: A is never let go here.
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
        // Confirming without a selection clicks nothing, not even the button nearest the middle
        // that an arrow would choose.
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
        // F ends at x 250 and y -50, so this point lies clear of all the buttons.
        stage.Tap(600, 400);
        Assert.Null(events.SelectedGameObject);
    }

    /// <summary>
    /// Returns a live list: clicks made later are added to it in order, so call this before sending
    /// input. Buttons created afterwards are not listened to.
    /// </summary>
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
