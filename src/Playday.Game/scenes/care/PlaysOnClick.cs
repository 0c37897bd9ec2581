using Playday.Engine;

namespace Playday.Game;

/// <summary>A cue played each time its object's button is clicked (the machine's door clicks shut and open).</summary>
[RequireComponent(typeof(Button))]
public sealed class PlaysOnClick : Behaviour
{
    /// <summary>The name of the cue object to play.</summary>
    public string cue = "";

    protected override void Awake() => GetComponent<Button>().AddListener(() => Cues.Play(World, cue));
}
