using Playday.Engine;

namespace Jumblix.Types;

/// <summary>The sound switch: turns a sound object's volume on and off, remembers it, and looks dimmed while off.</summary>
public sealed class JBXToggleSound : Behaviour
{
    private const float DimmedAlpha = 0.5f;

    public string soundObjectTag = "Sound";
    public Transform? soundObject;
    public string playerPref = "SoundVolume";
    public float currentState = 1f;
    public float volumeOn = 1f;
    public float volumeOff;

    protected override void Awake()
    {
        FindSoundObject();
        float fallback = soundObject is not null ? Source.volume : currentState;
        currentState = World.Prefs.GetFloat(playerPref, fallback);
        SetSound();
    }

    public void SetSound()
    {
        FindSoundObject();
        World.Prefs.SetFloat(playerPref, currentState);
        var image = GameObject.GetComponent<Image>();
        image.color = image.color.WithAlpha(IsOn ? 1f : DimmedAlpha);
        if (soundObject is not null) Source.volume = currentState;
    }

    /// <summary>A stored volume that is neither on nor off counts as off, and goes on at the first press.</summary>
    public bool IsOn => currentState == volumeOn;

    public void ToggleSound()
    {
        currentState = IsOn ? volumeOff : volumeOn;
        SetSound();
    }

    public void StartSound()
    {
        if (soundObject is not null) Source.Play();
    }

    public void StopSound()
    {
        if (soundObject is not null) Source.Stop();
    }

    private void FindSoundObject()
    {
        if (soundObject is null && soundObjectTag.Length > 0)
            soundObject = World.FindGameObjectsWithTag(soundObjectTag).FirstOrDefault()?.Transform;
    }

    private AudioSource Source => Require.Present(soundObject, "sound object").GameObject.GetComponent<AudioSource>();
}
