using Jumblix;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A tile says its letter when a pick of it is taken, so a child who cannot read yet hears what each
/// tile holds. Bound on the tile's button before the pick itself, it asks the game the same questions
/// the pick does: a pick the game ignores (during a swap, before the puzzle runs, after the end) stays
/// silent.
/// </summary>
[RequireComponent(typeof(AudioSource))]
public sealed class TileVoice : Behaviour
{
    [Needs] public JBXGameController? game;

    public void SayLetter()
    {
        var controller = Require.Present(game, nameof(game));
        if (controller.isSwapping || controller.isGameOver || !controller.timeRunning) return;
        if (LetterVoices.ClipOf(LetterTiles.TextOf(Transform).text) is { } clip) GetComponent<AudioSource>().PlayOneShot(clip);
    }
}
