using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>
/// One direction control of the maze, between its hold button and the controller: held, it holds its
/// direction until it is let go; a tap (let go within a third of a second) still carries the rabbit on
/// to the middle of the next cell that way, or up to a wall, so small hands that tap get somewhere.
/// Letting go of it leaves the other directions held.
/// </summary>
public sealed class MazeArrow : Behaviour
{
    private const float TapSeconds = 0.35f;
    private const float BlockedSpeed = 0.05f;
    private const float BlockedAfter = 0.3f;
    private const float LongestStep = 3f;

    /// <summary>The controller's direction value: 1 up, 2 down, 3 left, 4 right.</summary>
    public int direction;

    /// <summary>The maze's cells: their size in design pixels, and an object at the middle of one of them.</summary>
    public float cell = 190f;
    [Needs] public GameObject? grid;

    private bool held;
    private bool stepping;
    private float stepAge;
    private float stepTo;

    private static Washing Controller => Require.Alive(Washing.instance, nameof(Washing));

    private Vector2 Way => direction switch
    {
        1 => Vector2.UnitY,
        2 => -Vector2.UnitY,
        3 => -Vector2.UnitX,
        4 => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    public void Press()
    {
        if (held) return;
        held = true;
        stepping = true;
        stepAge = 0f;
        stepTo = NextCellMiddle(Along(Controller.Rabbit.Transform.Position));
        Controller.Movement(direction);
    }

    public void Release()
    {
        if (!held) return;
        held = false;
        if (stepAge > TapSeconds) stepping = false;
        if (!stepping) Controller.LetGoOf(direction);
    }

    // Switched off with a tap's step under way, it gets no more frames to end the step in: it ends now.
    protected override void OnDisable()
    {
        if (!stepping || !GameObject.IsAlive) return;
        stepping = false;
        if (!held) Controller.LetGoOf(direction);
    }

    protected override void Update()
    {
        stepAge += World.Clock.DeltaTime;
        if (!stepping) return;
        var rabbit = Controller.Rabbit;
        bool done = Along(rabbit.Transform.Position) >= stepTo
            || (stepAge > BlockedAfter && rabbit.Velocity.Length() < BlockedSpeed)
            || stepAge > LongestStep;
        if (!done) return;
        stepping = false;
        if (!held) Controller.LetGoOf(direction);
    }

    // How far along the way a point lies, in design pixels from the grid's middle cell.
    private float Along(Vector3 point)
    {
        var offset = point - Require.Present(grid, nameof(grid)).Transform.Position;
        return Vector2.Dot(new Vector2(offset.X, offset.Y), Way);
    }

    // The middle of the cell after the one the rabbit is in.
    private float NextCellMiddle(float along) => (MathF.Round(along / cell) + 1f) * cell;
}
