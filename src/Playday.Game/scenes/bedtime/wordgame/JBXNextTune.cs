using Jumblix.Types;
using Playday.Engine;

namespace Jumblix;

/// <summary>
/// A tune that takes over from the word game's music in the same scene (the bedtime lullaby): when it
/// starts, the music the sound switch controls stops, and the switch's choice holds for it too.
/// </summary>
[RequireComponent(typeof(AudioSource))]
public sealed class JBXNextTune : Behaviour
{
    [Needs] public JBXToggleSound? soundSwitch;

    protected override void OnEnable()
    {
        var toggle = Require.Present(soundSwitch, "sound switch");
        toggle.StopSound();
        GameObject.GetComponent<AudioSource>().mute = !toggle.IsOn;
    }
}
