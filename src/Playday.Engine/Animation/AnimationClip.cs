namespace Playday.Engine;

/// <summary>
/// A named motion of one object: keyframed offsets of its local position, factors of its local scale and
/// added degrees of its rotation (all relative to where the object was when the clip started), and the
/// alpha of its image and text. A track without keys leaves that property alone.
/// </summary>
public sealed class AnimationClip
{
    public string name = "";

    /// <summary>Seconds; 0 means the time of the last key.</summary>
    public float length;
    public bool loop;
    public List<Vector2Key> position = [];
    public List<Vector2Key> scale = [];
    public List<FloatKey> rotation = [];
    public List<FloatKey> alpha = [];

    public float Length => length > 0 ? length : MathF.Max(
        MathF.Max(Keyframes.LastTime(position), Keyframes.LastTime(scale)),
        MathF.Max(Keyframes.LastTime(rotation), Keyframes.LastTime(alpha)));
}
