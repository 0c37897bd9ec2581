using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>
/// The nail of a strike target: hidden until its building step arms the target, it pops up to be hit,
/// and sinks into the house once the hammer has knocked it, so the finished house shows no nails.
/// A confirm on the armed nail, while the hammer waits for the child, strikes it as the dragged hammer does.
/// </summary>
[Finds(CollisionScript.HammerName)]
public sealed class NailHead : Behaviour, ISceneChecked, IKeyTarget
{
    private const string NailName = "nail";

    private bool shown;
    private GameObject? nail;

    public IEnumerable<(string Field, string Problem)> SceneProblems()
    {
        if (Transform.Find(NailName) is null) yield return ("", $"needs a child named \"{NailName}\", the nail it shows");
    }

    public bool IsTask => Hammer() is not null && HouseScene.StrikeTargetOfStep() == GameObject;

    public void OnKeyConfirm()
    {
        if (IsTask) Hammer()!.CarryTo(GameObject);
    }

    private dg? Hammer() => World.FindOrNull(CollisionScript.HammerName)?.GetComponentOrNull<dg>();

    protected override void Start()
    {
        nail = Require.Present(Transform.Find(NailName), NailName).GameObject;
        nail.Transform.LocalScale = Vector3.Zero;
    }

    protected override void Update()
    {
        var target = GameObject.GetComponentOrNull<BoxCollider>();
        if (!shown && target is { Enabled: true }) PopUp();
        else if (shown && target is null) SinkIn();
    }

    private void PopUp()
    {
        shown = true;
        Tween.ScaleTo(Require.Present(nail, "nail"), new() { x = 1f, y = 1f, time = 0.5f, easetype = Ease.easeOutBack });
    }

    // The strike took the target's collider; the nail goes in when the knocking ends.
    private void SinkIn()
    {
        Tween.ScaleTo(Require.Present(nail, "nail"), new() { x = 0f, y = 0f, time = 0.4f, delay = CollisionScript.KnockSeconds, easetype = Ease.easeInBack });
        Enabled = false;
    }
}
