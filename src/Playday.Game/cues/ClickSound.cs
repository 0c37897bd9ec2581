using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A button that answers its click (by finger or key) with a sound cue, where its handler plays none.
/// The cue lives outside the button, so it sounds even when the click closes what holds the button.
/// </summary>
public sealed class ClickSound : Behaviour
{
    public string cue = Cues.ButtonSound;

    protected override void Start() => GetComponent<Button>().AddListener(() => Cues.Play(World, cue));
}
