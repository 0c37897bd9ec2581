namespace Playday.Engine.Tests;

/// <summary>A controller with one need of every kind a scene must meet.</summary>
[Finds("cue", typeof(AudioSource))]
[Finds("light", From = 1, To = 2)]
[Expects("opened")]
public sealed class Needy : Behaviour
{
    [Needs(Children = 2, ChildComponents = [typeof(Image)])] public GameObject? panel;
    [Needs(Count = 2)] public GameObject[] spots = [];

    [SendsMessage("Begin", toTag: "Boss")]
    public void Start_() => World.Calls.SendMessage(World.FindGameObjectsWithTag("Boss").First(), "Begin", requireReceiver: true);
}
