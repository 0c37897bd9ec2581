using System.Numerics;
using Playday.Engine;

namespace Playday.Bench;

/// <summary>A behaviour that has a per-frame step and does nothing in it, with fields a scene sets.</summary>
public sealed class CoreIdleBehaviour : Behaviour
{
    public int counter;
    public float speed = 1f;
    public string label = "";
    public Vector2 offset;
    public GameObject? target;

    protected override void Update() { }
}
