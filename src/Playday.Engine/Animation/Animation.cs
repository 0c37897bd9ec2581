using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Plays one clip at a time on its object, in game time. The default clip (or the first one) plays by
/// itself each time the component is switched on, when playAutomatically is set. A clip that ends holds
/// its last frame; one cut short (replaced by another, stopped, or switched off) first gives back every
/// property it moved: position, scale, rotation and alpha return to where they were when it started.
/// </summary>
public sealed class Animation : ToggleComponent, ISceneChecked
{
    public List<AnimationClip> clips = [];

    /// <summary>Name of the default clip; empty means the first clip.</summary>
    public string clip = "";
    public bool playAutomatically = true;

    private AnimationClip? current;
    private float time;
    private bool playing;
    private Vector3 basePosition;
    private Vector3 baseScale;
    private Vector3 baseEuler;
    private float baseImageAlpha;
    private float baseTextAlpha;
    private Vector2 offset;

    public bool IsPlaying => playing;

    public string? CurrentClip => playing ? current?.name : null;

    public bool HasClip(string name) => Find(name) is not null;

    public IEnumerable<(string Field, string Problem)> SceneProblems()
    {
        // An entry left empty is reported as such; the default is only looked for among the others.
        if (clip.Length > 0 && !clips.Any(c => c?.name == clip)) yield return (nameof(clip), $"the default clip \"{clip}\" is not one of its clips");
    }

    /// <summary>The named clip; a missing one stops the calling handler.</summary>
    public AnimationClip GetClip(string name) =>
        Find(name) ?? throw new MissingSceneObjectException($"animation clip \"{name}\" on {GameObject.Name}");

    public float ClipLength(string name) => GetClip(name).Length;

    /// <summary>Plays the default clip; with no clips at all, nothing.</summary>
    public void Play()
    {
        if (DefaultClip() is { } chosen) Start(chosen);
    }

    public void Play(string name) => Start(GetClip(name));

    public void Stop()
    {
        if (!playing) return;
        Restore();
        playing = false;
    }

    /// <summary>Moves the object's rest position (a layout placing it) without cutting a running motion short.</summary>
    internal void MoveBase(Vector3 localPosition)
    {
        basePosition = localPosition;
        bool moving = playing && current!.position.Count > 0;
        Transform.LocalPosition = moving ? localPosition + new Vector3(offset, 0) : localPosition;
    }

    protected override void OnSwitchedOn()
    {
        World.Effects.Add(this);
        if (playAutomatically) Play();
    }

    // A copy is made from what the original shows: one hidden mid-clip must not hand on a half-faded pose.
    protected override void OnSwitchedOff()
    {
        Stop();
        World.Effects.Remove(this);
    }

    internal void Advance(float dt)
    {
        if (!playing || !IsAlive) return;
        float length = current!.Length;
        time += dt;
        if (time < length) { Apply(time); return; }
        if (current.loop && length > 0) { time %= length; Apply(time); return; }
        Apply(length);
        playing = false;
    }

    private AnimationClip? DefaultClip() => clip.Length > 0 ? GetClip(clip) : clips.Count > 0 ? clips[0] : null;

    private AnimationClip? Find(string name)
    {
        foreach (var c in clips)
            if (c.name == name) return c;
        return null;
    }

    private void Start(AnimationClip next)
    {
        if (!IsActiveAndEnabled) return;
        Stop();
        current = next;
        time = 0f;
        playing = true;
        basePosition = Transform.LocalPosition;
        baseScale = Transform.LocalScale;
        baseEuler = Transform.LocalEulerAngles;
        baseImageAlpha = GameObject.GetComponentOrNull<Image>()?.color.A ?? 1f;
        baseTextAlpha = GameObject.GetComponentOrNull<Text>()?.color.A ?? 1f;
        offset = Vector2.Zero;
        Apply(0f);
    }

    private void Apply(float at)
    {
        var c = current!;
        if (c.position.Count > 0)
        {
            offset = Keyframes.Sample(c.position, at);
            Transform.LocalPosition = basePosition + new Vector3(offset, 0);
        }
        if (c.scale.Count > 0)
        {
            var factor = Keyframes.Sample(c.scale, at);
            Transform.LocalScale = new Vector3(baseScale.X * factor.X, baseScale.Y * factor.Y, baseScale.Z);
        }
        if (c.rotation.Count > 0) Transform.LocalEulerAngles = baseEuler with { Z = baseEuler.Z + Keyframes.Sample(c.rotation, at) };
        if (c.alpha.Count > 0) SetAlpha(Keyframes.Sample(c.alpha, at));
    }

    private void SetAlpha(float alpha) => SetAlpha(alpha, alpha);

    private void SetAlpha(float imageAlpha, float textAlpha)
    {
        if (GameObject.GetComponentOrNull<Image>() is { } image) image.color = image.color.WithAlpha(imageAlpha);
        if (GameObject.GetComponentOrNull<Text>() is { } text) text.color = text.color.WithAlpha(textAlpha);
    }

    private void Restore()
    {
        var c = current!;
        if (c.position.Count > 0) Transform.LocalPosition = basePosition;
        if (c.scale.Count > 0) Transform.LocalScale = baseScale;
        if (c.rotation.Count > 0) Transform.LocalEulerAngles = baseEuler;
        if (c.alpha.Count > 0) SetAlpha(baseImageAlpha, baseTextAlpha);
    }
}
