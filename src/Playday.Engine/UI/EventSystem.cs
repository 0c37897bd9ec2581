using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// The UI selection for keyboard and gamepad play: the arrow keys, WASD or the pad move it to the
/// nearest button in that direction; Enter, Space or the pad's A click the selected one. A confirm is
/// a tap on the selected button, so keys move only among the buttons a finger could press now, and the
/// selection lets go of a button that stops being one (it went off the frame, under a shade or a
/// screen's backdrop, or the fade began).
/// Pressing a button with the pointer selects it; pressing anywhere else clears the selection.
/// </summary>
public sealed class EventSystem
{
    private readonly World world;
    private readonly List<Button> buttons;
    private readonly KeyReach reach;
    private GameObject? selected;
    private long pointerSelectedFrame = -1;
    private Vector2 heldDirection;

    internal EventSystem(World world, List<Button> buttons)
    {
        this.world = world;
        this.buttons = buttons;
        reach = new KeyReach(world);
    }

    /// <summary>The selected object, or null; an object destroyed since counts as none.</summary>
    public GameObject? SelectedGameObject => selected is { IsAlive: true } ? selected : null;

    public void SetSelectedGameObject(GameObject? obj) => selected = obj;

    internal void SelectByPointer(GameObject obj)
    {
        selected = obj;
        pointerSelectedFrame = world.Clock.FrameCount;
    }

    internal void AdvanceFrame()
    {
        var input = world.Input;
        var direction = Direction(input.GetAxisRaw("Horizontal"), input.GetAxisRaw("Vertical"));
        // One step per push: holding a direction moves once, until it is let go or changed.
        bool pushed = direction != heldDirection && direction != Vector2.Zero;
        heldDirection = direction;
        // The tree walk that finds the top screen is done only on frames that need it, and once.
        var screen = SelectedGameObject is not null || pushed ? reach.TopScreen() : null;
        if (SelectedGameObject?.GetComponentOrNull<Button>() is not { } current || !reach.Reaches(current, screen)) selected = null;
        if (input.GetMouseButtonDown(0) && pointerSelectedFrame != world.Clock.FrameCount) selected = null;
        if (pushed) Navigate(direction, screen);
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetGamepadButtonDown(GamepadButton.A))
            SelectedGameObject?.GetComponentOrNull<Button>()?.Click();
    }

    private void Navigate(Vector2 direction, GameObject? screen)
    {
        var from = SelectedGameObject;
        var next = from is null ? NearestTheMiddle(screen) : NearestToward(from.Transform.Position, direction, from, screen);
        if (next is not null) selected = next.GameObject;
    }

    private static Vector2 Direction(float horizontal, float vertical)
    {
        if (horizontal == 0 && vertical == 0) return Vector2.Zero;
        return MathF.Abs(horizontal) > MathF.Abs(vertical) ? new Vector2(MathF.Sign(horizontal), 0) : new Vector2(0, MathF.Sign(vertical));
    }

    /// <summary>The button that lies most squarely and closely in the direction: the largest dot / distance².</summary>
    private Button? NearestToward(Vector3 origin, Vector2 direction, GameObject current, GameObject? screen)
    {
        Button? best = null;
        float bestScore = 0f;
        foreach (var button in buttons)
        {
            if (button.GameObject == current) continue;
            var offset = button.Transform.Position - origin;
            var flat = new Vector2(offset.X, offset.Y);
            float along = Vector2.Dot(direction, flat);
            if (along <= 0) continue;
            float score = along / flat.LengthSquared();
            if (score > bestScore && reach.Reaches(button, screen)) (best, bestScore) = (button, score);
        }
        return best;
    }

    // With nothing selected, the first push lands where the eye is: the button nearest the frame's middle.
    private Button? NearestTheMiddle(GameObject? screen)
    {
        Button? best = null;
        float bestDistance = float.MaxValue;
        foreach (var obj in world.AllObjects(includeInactive: false))
        {
            if (obj.GetComponentOrNull<Button>() is not { } button) continue;
            var at = obj.Transform.Position;
            float distance = at.X * at.X + at.Y * at.Y;
            if (distance < bestDistance && reach.Reaches(button, screen)) (best, bestDistance) = (button, distance);
        }
        return best;
    }
}
