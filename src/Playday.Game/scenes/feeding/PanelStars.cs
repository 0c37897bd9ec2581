using Playday.Engine;

namespace Playday.Game.Scenes.Feeding;

/// <summary>The feeding scene's end panel, once it is full size: its stars pop up one after another, one for each friend fed.</summary>
public sealed class PanelStars : Behaviour
{
    private const float Apart = 0.35f;

    [Needs(Count = 3)] public GameObject[] stars = [];

    [Needs] public AudioSource? twinkle;

    private void start_minigame()
    {
        for (int i = 0; i < stars.Length; i++)
            Tween.ScaleTo(SceneArray.At(stars, i, nameof(stars)), new() { x = 1f, y = 1f, time = 0.5f, delay = i * Apart, easetype = Ease.easeOutBack });
        Require.Present(twinkle, nameof(twinkle)).Play();
    }
}
