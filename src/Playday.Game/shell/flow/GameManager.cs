namespace Playday.Game;

/// <summary>The state that outlives every scene: the sound switch, which menu page opens next and how long the child has played.</summary>
public sealed class GameManager
{
    private static GameManager? instance;

    /// <summary>Only 1 lets switchable sounds play; nothing in the game changes it.</summary>
    public int sound_master = 1;

    /// <summary>True makes the menu open on its level-selection page.</summary>
    public bool selection;

    /// <summary>Seconds played since the game started (not while the window is paused), for the play-time limit.</summary>
    public float playedSeconds;

    public static GameManager Instance => instance ??= new GameManager();

    /// <summary>A new run of the game starts from fresh state.</summary>
    internal static void Forget() => instance = null;
}
