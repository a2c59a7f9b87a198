namespace Trelm.Engine;

/// <summary>The run's shared random numbers, all drawn from its seed.</summary>
public sealed class Rng
{
    private readonly Random random = new(Run.Current.Options.Seed);

    public static Random Shared => Run.Local<Rng>().random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Shared.NextSingle();

    /// <summary><paramref name="max"/> is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Shared.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A generator of its own, seeded from the shared one.</summary>
    public static Random NewGenerator() => new(Shared.Next());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Shared.NextBytes(bytes);
        return new Guid(bytes);
    }
}
