namespace Playday.Engine.Tests;

/// <summary>Writes every lifecycle call it gets into a shared log, as "name:Step".</summary>
public sealed class Recorder : Behaviour
{
    public static List<string> Log { get; } = [];

    public string label = "";

    protected internal override void Awake() => Log.Add($"{label}:Awake");
    protected internal override void OnEnable() => Log.Add($"{label}:OnEnable");
    protected internal override void Start() => Log.Add($"{label}:Start");
    protected internal override void Update() => Log.Add($"{label}:Update");
    protected internal override void OnDisable() => Log.Add($"{label}:OnDisable");
    protected internal override void OnDestroy() => Log.Add($"{label}:OnDestroy");
}
