/*
 * Makes the order of lifecycle calls across several behaviours visible, because the instances
 * append to one list as they are called.
 */
namespace Playday.Engine.Tests;

/// <summary>Writes every lifecycle call it gets into a shared log, as "name:Step".</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>
    /// Static, so entries outlive the world that made them until the list is cleared.
    /// </summary>
    public static List<string> Log { get; } = [];

    public string label = "";

    protected override void Awake() => Log.Add($"{label}:Awake");
    protected override void OnEnable() => Log.Add($"{label}:OnEnable");
    protected override void Start() => Log.Add($"{label}:Start");
    protected override void Update() => Log.Add($"{label}:Update");
    protected override void OnDisable() => Log.Add($"{label}:OnDisable");
    protected override void OnDestroy() => Log.Add($"{label}:OnDestroy");
}
