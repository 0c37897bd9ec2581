using System.Collections;
using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A piece the child drags with a finger. It follows the finger and jumps back to where it started on
/// release, unless something accepted it on the way; its rule (by name and tag) shows guides while it
/// is held and, for house parts and decoration items, clicks it into place. Keys, a pad or a switch
/// lift it instead: it rises, glides over the places it can go, and is dropped through the same rules.
/// </summary>
[RequireComponent(typeof(BoxCollider))]
public sealed class dg : Behaviour, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler, IKeyTarget, IKeyLift
{
    /// <summary>How far a lifted piece rises over where it rests or would go, in design pixels.</summary>
    private const float Rise = 40f;
    /// <summary>How quickly a lifted piece glides: most of the way in a sixth of a second.</summary>
    private const float Glide = 12f;

    /// <summary>Local position when the piece became draggable; every release returns it there.</summary>
    public Vector3 myPos;

    /// <summary>Scenes may set these; this game reads neither.</summary>
    public int sortorder;
    public Vector3 Pos;

    private Vector3 offset;
    private bool started;
    private bool lifted;
    private Vector3 hoverAt;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    public bool IsTask => true;

    public bool IsLifted => lifted && IsAlive;

    public IReadOnlyList<GameObject> Places => Rule(out int n)?.Places(this, n) ?? [];

    protected override void Start()
    {
        myPos = Transform.LocalPosition;
        started = true;
    }

    protected override void Update()
    {
        if (!lifted) return;
        float t = 1f - MathF.Exp(-Glide * World.Clock.UnscaledDeltaTime);
        Transform.Position = Vector3.Lerp(Transform.Position, hoverAt, t);
    }

    public void OnPointerDown()
    {
        offset = Transform.Position - World.Input.PointerWorld;
        Press();
    }

    public void OnPointerDrag()
    {
        var target = World.Input.PointerWorld + offset;
        Transform.Position = new Vector3(target.X, target.Y, 0f);
        Drag();
    }

    // A target that takes the piece on contact removes this behaviour; only a piece nothing took goes home.
    public void OnPointerUp()
    {
        World.Physics.TouchNow();
        if (IsAlive) Release();
    }

    /// <summary>A confirm lifts the piece, as a finger's press does, unless a finger holds a piece already.</summary>
    public void OnKeyConfirm()
    {
        if (!started || lifted || World.Input.PressedObject?.GetComponentOrNull<dg>() is not null || Places.Count == 0) return;
        lifted = true;
        // Off the ground it meets nothing, so gliding over a place is not a drop there.
        GetComponent<BoxCollider>().Enabled = false;
        hoverAt = Transform.Position + new Vector3(0f, Rise, 0f);
        Press();
        World.UI.EventSystem.Lift(this, GameObject);
    }

    /// <summary>Lifts the piece and drops it on the place at once, as a confirm on the place itself asks.</summary>
    public void CarryTo(GameObject place)
    {
        OnKeyConfirm();
        if (IsLifted) DropOn(place);
    }

    public void HoverOver(GameObject place) => hoverAt = Landing(place) + new Vector3(0f, Rise, 0f);

    /// <summary>Down on the place: its drop test, its target's contact on the next fixed step, and a release if neither took it.</summary>
    public void DropOn(GameObject place)
    {
        if (!IsLifted) return;
        lifted = false;
        Transform.Position = Landing(place);
        GetComponent<BoxCollider>().Enabled = true;
        Drag();
        if (IsAlive) StartCoroutine(ReleaseUnlessTaken());
    }

    public void PutBack()
    {
        if (!IsLifted) return;
        lifted = false;
        GetComponent<BoxCollider>().Enabled = true;
        Release();
    }

    private IEnumerator ReleaseUnlessTaken()
    {
        yield return new WaitForFixedUpdate();
        Release();
        GameObject.GetComponentOrNull<NotThere>()?.Answer(tried: true);
    }

    // Where the piece is put down on a place: on its silhouette's spot, or its touch box over the target's.
    private Vector3 Landing(GameObject place)
    {
        if (place.GetComponentOrNull<BoxCollider>() is null) return place.Transform.Position with { Z = 0f };
        var toBox = FocusBox.Of(GameObject).Centre - Transform.Position;
        return (FocusBox.Of(place).Centre - toBox) with { Z = 0f };
    }

    private void Press()
    {
        Rule(out int n)?.Press(this, n);
        ActionDownEvent?.Invoke();
    }

    private void Drag()
    {
        Rule(out int n)?.Drag(this, n);
        ActionMoveEvent?.Invoke();
    }

    private void Release()
    {
        Transform.LocalPosition = myPos;
        Rule(out int n)?.Release(this, n);
        ActionUpEvent?.Invoke();
    }

    private PieceRule? Rule(out int n) => PieceRules.For(GameObject, out n);
}
