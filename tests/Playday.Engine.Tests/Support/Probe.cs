using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>A behaviour with one field of each kind scene data can set, and methods to call by name.</summary>
public sealed class Probe : Behaviour
{
    public GameObject? other;
    public Transform? place;
    public Recorder? recorder;
    public GameObject[] items = [];
    public List<int> numbers = [];
    public CallBinding? onDone;
    public int count;
    public float speed = 1f;
    public string word = "";
    public bool flag;
    public Vector2 offset;
    public Color tint = Color.White;
    public ProbeMode mode;
    public ProbeData data = new();

    [SpriteName]
    public string picture = "";

    public int Awakened { get; private set; }
    public string WordAtAwake { get; private set; } = "";

    public void Bump() => count++;

    protected override void Awake()
    {
        Awakened++;
        WordAtAwake = word;
    }

    private void Add(int amount) => count += amount;
}
