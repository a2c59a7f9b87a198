namespace Trelm.Engine;

/// <summary>Randomness for what is only seen or heard, kept apart so that no effect disturbs <see cref="Rng"/>.</summary>
internal sealed class EffectDice
{
    private uint state = 0x9E3779B9;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public float Signed() => 2 * Next() - 1;

    public float Between((float Min, float Max) bounds) => float.Lerp(bounds.Min, bounds.Max, Next());

    public Vector3 InCube() => new(Signed(), Signed(), Signed());
}
