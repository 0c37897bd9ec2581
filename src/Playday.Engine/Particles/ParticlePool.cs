namespace Playday.Engine;

/// <summary>The live particles of one emitter, packed at the front of an array that is made once.</summary>
internal sealed class ParticlePool
{
    private Particle[] items = [];

    public int Count { get; private set; }

    public int Capacity => items.Length;

    public ReadOnlySpan<Particle> Live => items.AsSpan(0, Count);

    public void EnsureCapacity(int capacity)
    {
        if (capacity > items.Length) Array.Resize(ref items, capacity);
    }

    public void Add(in Particle particle) => items[Count++] = particle;

    public void Clear() => Count = 0;

    /// <summary>Moves every particle on by dt; the dead ones are replaced by the last live one.</summary>
    public void Age(float dt, float gravity, ParticleSystem owner)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var p = ref items[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                items[i] = items[--Count];
                continue;
            }
            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            owner.Sample(ref p);
        }
    }
}
