namespace Playday.Engine;

/// <summary>
/// One-switch scanning: with "ScanSeconds" set (0.5 to 5; 0 is off) the selection steps by itself,
/// once every that many seconds of real time, through the items of the task at hand, from left to right.
/// </summary>
internal sealed class Scanning(World world)
{
    public const string Preference = "ScanSeconds";
    public const float Shortest = 0.5f;
    public const float Longest = 5f;

    private float waited;

    /// <summary>The step in seconds, or 0 while scanning is off; a stored value out of range is taken as the nearest allowed.</summary>
    public float Seconds
    {
        get
        {
            float stored = world.Prefs.GetFloat(Preference);
            return stored > 0f && float.IsFinite(stored) ? Math.Clamp(stored, Shortest, Longest) : 0f;
        }
    }

    /// <summary>Whether it is time for the next step; a choice or a new task starts the wait again.</summary>
    public bool Due(float seconds)
    {
        waited += world.Clock.UnscaledDeltaTime;
        if (waited < seconds) return false;
        waited = 0f;
        return true;
    }

    public void Restart() => waited = 0f;

    /// <summary>The item after the current one from left to right (the upper first of two one above the other), round again after the last.</summary>
    public static GameObject? Next(IReadOnlyList<GameObject> items, GameObject? current)
    {
        if (items.Count == 0) return null;
        var ordered = items.OrderBy(o => MathF.Round(FocusBox.Of(o).Centre.X)).ThenByDescending(o => FocusBox.Of(o).Centre.Y).ToList();
        int at = current is null ? -1 : ordered.IndexOf(current);
        return ordered[(at + 1) % ordered.Count];
    }
}
