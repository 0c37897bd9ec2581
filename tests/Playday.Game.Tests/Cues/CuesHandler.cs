using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>A scene controller as far as cues reach it: a handler that cheers, and the minigame start.</summary>
[Uses(typeof(Cues))]
public sealed class CuesHandler : Behaviour
{
    public bool CheerFinished { get; private set; }
    public List<float> MinigameStarts { get; } = [];

    private void cheer()
    {
        Cues.Celebrate(World);
        CheerFinished = true;
    }

    private void start_minigame() => MinigameStarts.Add(World.Clock.Time);
}
