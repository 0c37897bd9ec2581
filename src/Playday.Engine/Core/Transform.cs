using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and its place among its siblings.
/// The space is 2D in effect: x and y go through rotation about z and scale; z only adds up, so a z
/// scale of 0 never makes a conversion singular.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Euler angles in degrees, each kept in 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set
        {
            // Each angle taken out before any is wrapped: were the vector kept whole across a wrap's
            // call, it would be stored in halves and read back whole, a stall on every write.
            float x = value.X, y = value.Y, z = value.Z;
            localEuler = new Vector3(Angles.Wrap(x), Angles.Wrap(y), Angles.Wrap(z));
        }
    }

    private Vector3 localEuler;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Vector3 EulerAngles
    {
        get => Parent is null ? LocalEulerAngles : Angles.WrapAll(Parent.EulerAngles + LocalEulerAngles);
        set => LocalEulerAngles = Parent is null ? value : value - Parent.EulerAngles;
    }

    /// <summary>The product of the scales up the parent chain.</summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    public Transform GetChild(int index) => index >= 0 && index < children.Count
        ? children[index]
        : throw new MissingSceneObjectException($"child {index} of {GameObject.Name}");

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.World.Scenes.RootIndexOf(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) { GameObject.World.Scenes.SetRootIndex(GameObject, index); return; }
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Re-parents this transform; with worldPositionStays the object keeps its place on screen.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        var position = Position;
        var euler = EulerAngles;
        bool wasActive = GameObject.ActiveInHierarchy;
        Detach();
        if (parent is null) GameObject.World.Scenes.AddRoot(GameObject);
        else { parent.children.Add(this); Parent = parent; }
        if (worldPositionStays) { Position = position; EulerAngles = euler; }
        if (wasActive != GameObject.ActiveInHierarchy) GameObject.NotifyActiveChanged(!wasActive);
    }

    internal void Detach()
    {
        if (Parent is null) GameObject.World.Scenes.RemoveRoot(GameObject);
        else Parent.children.Remove(this);
        Parent = null;
    }

    internal void AttachChild(Transform child)
    {
        children.Add(child);
        child.Parent = this;
    }

    /// <summary>Finds a live descendant by a path of names or "[i]" child indices joined with "/".</summary>
    public Transform? Find(string path) => ScenePath.Resolve(this, path, includeInactive: true);

    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = new Vector2(local.X * LocalScale.X, local.Y * LocalScale.Y);
        var rotated = Angles.Rotate(scaled, LocalEulerAngles.Z);
        var inParent = new Vector3(rotated.X + LocalPosition.X, rotated.Y + LocalPosition.Y, local.Z + LocalPosition.Z);
        return Parent is null ? inParent : Parent.TransformPoint(inParent);
    }

    /// <summary>This object's plane (z = 0) placed in world space, as TransformPoint maps it.</summary>
    public Matrix3x2 PlaneToWorld
    {
        get
        {
            var origin = TransformPoint(Vector3.Zero);
            var x = TransformPoint(Vector3.UnitX) - origin;
            var y = TransformPoint(Vector3.UnitY) - origin;
            return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
        }
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.InverseTransformPoint(world);
        var offset = new Vector2(inParent.X - LocalPosition.X, inParent.Y - LocalPosition.Y);
        var unrotated = Angles.Rotate(offset, -LocalEulerAngles.Z);
        return new Vector3(
            SafeDivide(unrotated.X, LocalScale.X),
            SafeDivide(unrotated.Y, LocalScale.Y),
            inParent.Z - LocalPosition.Z);
    }

    // A collapsed axis (scale 0) maps every point onto the pivot; keep the offset unscaled instead of NaN.
    private static float SafeDivide(float value, float scale) => MathF.Abs(scale) < 1e-6f ? value : value / scale;

    public override string ToString() => GameObject.Name;
}
