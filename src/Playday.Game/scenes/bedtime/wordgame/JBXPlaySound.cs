using Playday.Engine;

namespace Jumblix;

/// <summary>A sound played when the object's button is clicked, and (if asked) each time the object is shown.</summary>
public sealed class JBXPlaySound : Behaviour
{
    [SoundName] public string sound = "";
    public bool playOnStart;
    [NeedsTagged(typeof(AudioSource))] public string soundSourceTag = "Sound";

    protected override void Start() => GameObject.GetComponentOrNull<Button>()?.AddListener(PlaySound);

    protected override void OnEnable()
    {
        if (playOnStart) PlaySound();
    }

    public void PlaySound()
    {
        if (soundSourceTag.Length == 0 || sound.Length == 0) return;
        var source = Require.Present(EffectSound.FindSource(World, soundSourceTag), $"object tagged {soundSourceTag}");
        EffectSound.Play(source, sound);
    }
}
