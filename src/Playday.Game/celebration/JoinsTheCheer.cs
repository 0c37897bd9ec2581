using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// One of the scene's cast in the celebration: it comes in from an offset (where one is given) to where
/// the scene placed it, where it waits off stage from the scene's start), then hops for joy a few
/// times and says its sound. Every cast member on show joins when the celebration cheers.
/// </summary>
public sealed class JoinsTheCheer : Behaviour
{
    private const float EnterTime = 0.6f;
    private const float HopTime = 0.42f;

    /// <summary>Design pixels from where it rests to where it comes in from; zero when it is already there.</summary>
    public Vector3 enterFrom;
    public float hop = 45f;
    public int hops = 4;
    public float delay;

    /// <summary>Said on its own sound source as the hops begin; nothing when empty.</summary>
    [SoundName] public string sound = "";

    // Where it rests: taken when it goes off stage, or else when its hops begin, so a move the scene
    // makes during the delay (the house's girl jumping onto her cloud) is where it hops.
    private Vector3? rest;
    private float age;
    private bool running;
    private bool spoke;
    private bool onStage;
    private float entering;

    protected override void Start()
    {
        if (enterFrom == Vector3.Zero) return;
        rest = Transform.LocalPosition;
        Transform.LocalPosition += enterFrom;
    }

    public void Cheer()
    {
        if (enterFrom == Vector3.Zero && !running) rest = null;
        entering = enterFrom != Vector3.Zero && !onStage ? EnterTime : 0f;
        onStage = true;
        running = true;
        spoke = false;
        age = -delay;
    }

    protected override void Update()
    {
        if (!running) return;
        age += World.Clock.DeltaTime;
        if (age < 0f) return;
        var home = rest ??= Transform.LocalPosition;
        if (age < entering)
        {
            Transform.LocalPosition = home + enterFrom * (1f - Easing.Curve(Ease.easeOutBack, age / entering));
            return;
        }
        if (!spoke) Speak();
        float hopping = age - entering;
        running = hopping < hops * HopTime;
        float lift = running ? MathF.Abs(MathF.Sin(hopping / HopTime * MathF.PI)) * hop : 0f;
        Transform.LocalPosition = home + new Vector3(0f, lift, 0f);
    }

    private void Speak()
    {
        spoke = true;
        if (sound.Length > 0) GetComponent<AudioSource>().PlayOneShot(sound);
    }
}
