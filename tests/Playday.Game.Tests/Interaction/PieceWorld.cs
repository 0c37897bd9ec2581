using System.Numerics;
using Playday.Engine;
using Playday.Game.Scenes.Decoration;
using Playday.Game.Scenes.Feeding;
using Playday.Game.Scenes.House;
using Playday.Game.Scenes.Laundry;

namespace Playday.Game.Tests;

/// <summary>
/// A small world for the draggable pieces' rules: the controllers' hooks with their guide arrows, the
/// house guide "arrow", hints 1 to 12 and the shared cues, driven through the pointer. Errors fail the test.
/// </summary>
internal sealed class PieceWorld : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-pieces-").FullName;

    public PieceWorld()
    {
        World = GameWorlds.Create(folder, seed: 3, errors: Errors);
        MakeCues();
        House = World.CreateObject("House").AddComponent<HouseScene>();
        House.Enabled = false; // only its hooks take part: its scene's opening has no objects here
        Eating = World.CreateObject("Eating").AddComponent<Eating>();
        Eating.Enabled = false; // the same: its opening card is not here
        Washing = World.CreateObject("Washing").AddComponent<Washing>();
        Washing.Enabled = false; // the same: its basket and opening card are not here
        World.CreateObject("Decoration").AddComponent<Decoration>().Enabled = false;
        World.Step(0f);
        WireHooks();
        World.CreateObject("arrow").AddComponent<Image>();
        for (int i = 1; i <= 12; i++)
        {
            var hint = World.CreateObject("hint" + i);
            hint.Transform.Position = new Vector3(100f * i, -200f, 0f);
            hint.AddComponent<Image>().Enabled = false;
        }
    }

    public World World { get; }

    /// <summary>What the controllers, which have none of their scenes here, missed; a test that expects a miss takes it.</summary>
    public MissRecorder Errors { get; } = new();
    public HouseScene House { get; }
    public Eating Eating { get; }
    public Washing Washing { get; }

    /// <summary>Every guide arrow the rules may switch, by name.</summary>
    public Dictionary<string, GameObject> Guides { get; } = [];

    public GameObject Hammer { get; private set; } = null!;

    /// <summary>A draggable piece at the position, ready to be pressed (its behaviour has started).</summary>
    public dg Piece(string name, string tag, Vector3 at)
    {
        var piece = World.CreateObject(name);
        piece.Tag = tag;
        piece.Transform.Position = at;
        piece.AddComponent<Image>();
        piece.AddComponent<BoxCollider>().Size = new Vector3(80f, 80f, 0f);
        var drag = piece.AddComponent<dg>();
        World.Step(1f / 60f);
        return drag;
    }

    public Image ImageOf(string name) => World.Find(name).GetComponent<Image>();

    public void Press(Vector3 at) => Pointer(() => World.Input.PointerDown(World.Camera.WorldToScreen(at)));

    public void MoveTo(Vector3 at) => Pointer(() => World.Input.PointerMove(World.Camera.WorldToScreen(at)));

    public void Release() => Pointer(World.Input.PointerUp);

    public IEnumerable<string> Cued(string kind) => World.Events.Values(kind);

    private void Pointer(Action report)
    {
        report();
        World.Step(1f / 60f);
    }

    private void MakeCues()
    {
        foreach (var name in new[] { Cues.DragSound, "VoiceSound1", "VoiceSound2", "VoiceSound3", "VoiceSound4", "VoiceSound5", "VoiceSound6" })
            World.CreateObject(name).AddComponent<AudioSource>().clip = name;
        for (int n = 1; n <= 7; n++) World.CreateObject("clickpar" + n).AddComponent<ParticleSystem>();
    }

    private void WireHooks()
    {
        House.house1_arrows = Arrows("house1_", 6);
        House.house2_arrows = Arrows("house2_", 6);
        Eating.arrows = Arrows("eating", 6);
        Washing.arrow1 = Guide("arrow1");
        Washing.arrow2 = Guide("arrow2");
        Washing.arrow4 = Guide("arrow4");
        Hammer = World.CreateObject("hammer");
        Hammer.AddComponent<Image>();
        Hammer.AddComponent<BoxCollider>().Enabled = false;
        House.Hammer = Hammer;
    }

    private GameObject[] Arrows(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => Guide(prefix + i))];

    private GameObject Guide(string name) => Guides[name] = World.CreateObject(name);

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Assert.Empty(Errors.Misses);
    }
}
