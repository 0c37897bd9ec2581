using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// An emitter of short-lived sprites in world space, starting at its object's position (or anywhere
/// along a level line of its width there): a burst when it plays (and at each new cycle when it loops),
/// then a steady rate until its duration ends. Particles fall with gravity and take their colour and
/// size from evenly spaced keys over their life; with more pictures or a palette, each takes one of
/// them at random when it is born.
/// </summary>
public sealed class ParticleSystem : ToggleComponent, IDrawable
{
    [SpriteName] public string sprite = "";

    /// <summary>Further pictures; each particle shows one of these or the sprite.</summary>
    [SpriteName] public string[] sprites = [];

    /// <summary>Design pixels: particles start anywhere along a level line this wide, centred on the object.</summary>
    public float width;

    /// <summary>Colours a particle is given one of at birth, multiplied by the colour of its age.</summary>
    public Color[] palette = [];
    public int burst;
    public float rate;
    public float duration = 1f;
    public bool loop;
    public bool playOnAwake;
    public float lifetime = 1f;
    public float startSpeed = 200f;

    /// <summary>Upper end of a random start speed; at or below startSpeed every particle starts at startSpeed.</summary>
    public float startSpeedMax;

    /// <summary>Degrees: the middle of the cone particles leave in (90 is up) and its full width.</summary>
    public float direction = 90f;
    public float spread = 360f;

    /// <summary>Design pixels per second squared, pulling down.</summary>
    public float gravity;
    public float startSize = 40f;
    public Color[] colors = [];
    public float[] sizes = [];
    public int maxParticles = 100;

    private readonly ParticlePool pool = new();
    private readonly MeshData mesh = new();
    private bool emitting;
    private float elapsed;
    private float owed;

    public ReadOnlySpan<Particle> Particles => pool.Live;

    public int ParticleCount => pool.Count;

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => emitting || pool.Count > 0;

    /// <summary>Every picture a particle may show: the sprite first, then the further ones.</summary>
    public IEnumerable<string> Pictures => sprites.Prepend(sprite).Where(s => s.Length > 0);

    public void Draw(IPainter painter)
    {
        if (!IsActiveAndEnabled || pool.Count == 0) return;
        if (sprites.Length == 0)
        {
            ParticleMesh.Build(mesh, pool.Live, textured: sprite.Length > 0, picture: -1);
            painter.Paint(mesh, sprite, Matrix3x2.Identity, Color.White);
            return;
        }
        for (int picture = 0; picture <= sprites.Length; picture++)
        {
            ParticleMesh.Build(mesh, pool.Live, textured: true, picture);
            painter.Paint(mesh, picture == 0 ? sprite : sprites[picture - 1], Matrix3x2.Identity, Color.White);
        }
    }

    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        pool.EnsureCapacity(maxParticles);
        emitting = true;
        elapsed = 0f;
        owed = 0f;
        Emit(burst);
        World.Events.Add("particles", GameObject.Name);
    }

    /// <summary>Stops emitting; the particles already out live to the end of their life.</summary>
    public void Stop() => emitting = false;

    protected override void OnSwitchedOn()
    {
        World.Effects.Add(this);
        if (playOnAwake) Play();
    }

    protected override void OnSwitchedOff()
    {
        emitting = false;
        pool.Clear();
        World.Effects.Remove(this);
    }

    internal void Advance(float dt)
    {
        if (dt <= 0f || !IsAlive) return;
        pool.Age(dt, gravity, this);
        if (emitting) EmitOver(dt);
    }

    internal void Sample(ref Particle p)
    {
        float t = p.Lifetime > 0 ? p.Age / p.Lifetime : 1f;
        var aged = colors.Length == 0 ? Color.White : OverLife.Sample(colors, t);
        p.Color = new Color(aged.R * p.Tint.R, aged.G * p.Tint.G, aged.B * p.Tint.B, aged.A * p.Tint.A);
        p.Size = startSize * (sizes.Length == 0 ? 1f : OverLife.Sample(sizes, t));
    }

    private void EmitOver(float dt)
    {
        elapsed += dt;
        owed += rate * dt;
        int due = (int)owed;
        owed -= due;
        Emit(due);
        if (elapsed < duration) return;
        if (!loop) { emitting = false; return; }
        elapsed -= duration;
        Emit(burst);
    }

    private void Emit(int count)
    {
        var origin = Transform.Position;
        for (int i = 0; i < count && pool.Count < pool.Capacity; i++)
        {
            float degrees = direction + World.Random.Range(-spread / 2, spread / 2);
            float speed = startSpeedMax > startSpeed ? World.Random.Range(startSpeed, startSpeedMax) : startSpeed;
            float radians = degrees * MathF.PI / 180f;
            float along = width > 0f ? World.Random.Range(-width / 2, width / 2) : 0f;
            var p = new Particle
            {
                Position = new(origin.X + along, origin.Y),
                Velocity = new(MathF.Cos(radians) * speed, MathF.Sin(radians) * speed),
                Lifetime = lifetime,
                Picture = sprites.Length > 0 ? World.Random.Range(0, sprites.Length + 1) : 0,
                Tint = palette.Length > 0 ? palette[World.Random.Range(0, palette.Length)] : Color.White,
            };
            Sample(ref p);
            pool.Add(p);
        }
    }
}
