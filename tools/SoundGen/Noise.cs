namespace SoundGen;

/// <summary>A seeded xorshift generator: the same seed always gives the same sounds.</summary>
internal sealed class Noise(uint seed)
{
    private uint state = seed == 0 ? 1u : seed;

    /// <summary>A uniform value in [-1, 1).</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 2147483648.0 - 1;
    }

    /// <summary>A uniform value in [low, high).</summary>
    public double Between(double low, double high) => low + (Next() + 1) / 2 * (high - low);

    public double[] Render(double seconds)
    {
        var part = new double[Track.Samples(seconds)];
        for (var i = 0; i < part.Length; i++)
            part[i] = Next();
        return part;
    }
}
