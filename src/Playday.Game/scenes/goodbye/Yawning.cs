using Playday.Engine;

namespace Playday.Game;

/// <summary>The girl yawns now and then: her sleepy face shows for a moment and she stretches a little taller.</summary>
public sealed class Yawning : Behaviour
{
    /// <summary>The yawning face laid over hers.</summary>
    [Needs] public GameObject? yawn;

    public float every = 6f;
    public float lasts = 2.2f;
    public float stretch = 1.025f;

    private float clock;

    protected override void Update()
    {
        clock = (clock + World.Clock.DeltaTime) % every;
        bool yawning = clock >= every - lasts;
        var face = Require.Present(yawn, nameof(yawn));
        if (face.ActiveSelf == yawning) return;
        face.SetActive(yawning);
        var size = Transform.LocalScale;
        float height = yawning ? size.X * stretch : size.X;
        Tween.ScaleTo(GameObject, new() { x = size.X, y = height, time = 0.5f, easetype = Ease.easeInOutSine });
    }
}
