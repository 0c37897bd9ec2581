using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A short sway back and forth that settles: the pictures of the object and of everything under it
/// tilt about the object's pivot. Only what is drawn moves; transforms, hit areas and the tweens on
/// the object are left alone, so a wobble never changes what a scene does.
/// </summary>
public sealed class Wobble : Behaviour
{
    private const float Swings = 2.5f;

    /// <summary>Greatest tilt in degrees, at the first swing.</summary>
    public float angle = 9f;

    /// <summary>Seconds until it has settled.</summary>
    public float time = 0.45f;

    private readonly List<Image> pictures = [];
    private float startedAt;
    private bool running;

    /// <summary>The tilt of this moment in radians, counter-clockwise; zero when settled.</summary>
    internal float Tilt
    {
        get
        {
            if (!running) return 0f;
            float t = (World.Clock.Time - startedAt) / time;
            if (t >= 1f) return 0f;
            return angle * MathF.PI / 180f * MathF.Sin(t * Swings * 2f * MathF.PI) * (1f - t);
        }
    }

    public void Play()
    {
        startedAt = World.Clock.Time;
        running = true;
        pictures.Clear();
        // Listed first: each picture gains its follower while the list is walked.
        foreach (var picture in GameObject.GetComponentsInChildren<Image>(includeInactive: true).ToList())
        {
            var follower = picture.GameObject.GetComponentOrNull<WobbleMesh>() ?? picture.GameObject.AddComponent<WobbleMesh>();
            follower.by = this;
            pictures.Add(picture);
        }
    }

    protected override void LateUpdate()
    {
        if (!running) return;
        foreach (var picture in pictures) picture.SetVerticesDirty();
        if (World.Clock.Time - startedAt >= time) running = false;
    }
}
