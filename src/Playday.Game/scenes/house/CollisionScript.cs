using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>
/// The hammer's strike: one touch of the step's nail takes the hammer out of the child's hand, knocks
/// beside the nail for three seconds with the knocking sound, then hands back to the house scene.
/// </summary>
[Finds(KnockSound, typeof(AudioSource))]
public sealed class CollisionScript : Behaviour, ITriggerEnterHandler
{
    internal const string HammerName = "hammer";
    private const string KnockSound = "hammersound";
    internal const float KnockSeconds = 3f;

    /// <summary>The hammer knocks from this far left of the nail: three camera units.</summary>
    private const float StandOff = 3 * Camera.Unit;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (GameObject.Name != HammerName) return;
        World.Destroy(GetComponent<dg>());
        World.Destroy(other);
        GetComponent<BoxCollider>().Enabled = false;
        World.Destroy(GetComponent<jellyeffect>());
        Transform.LocalScale = Vector3.One;
        StopEveryTween();
        var nail = other.Transform.Position;
        Transform.Position = new Vector3(nail.X - StandOff, nail.Y, 0f);
        Tween.RotateTo(GameObject, new() { z = -21f, time = 0.09f, easetype = Ease.linear, loopType = LoopMode.pingPong });
        Cues.Play(World, KnockSound);
        HouseScene.StrikeArrowOfStep()?.SetActive(false);
        Invoke(nameof(stophammer), KnockSeconds);
    }

    private void stophammer()
    {
        StopEveryTween();
        Transform.LocalEulerAngles = Vector3.Zero;
        Require.Alive(HouseScene.instance, "HouseScene").backhammer();
        World.Find(KnockSound).GetComponent<AudioSource>().Stop();
    }

    // The jelly wobble runs as two tweens, the first handing over to the second. Stopping every tween
    // of the hammer, not just its first, leaves none of them to wobble on after the strike or to be
    // stopped in the knock's place when the knocking ends.
    private void StopEveryTween() => Tween.StopAll(GameObject);
}
