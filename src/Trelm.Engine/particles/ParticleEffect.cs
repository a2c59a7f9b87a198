namespace Trelm.Engine;

/// <summary>
/// What an emitter throws and how it flies. Times are seconds, angles degrees, lengths scene units or, in the UI,
/// canvas units. Each particle draws its own value from every pair of bounds.
/// </summary>
public sealed record ParticleEffect
{
    public Picture Picture { get; init; } = ParticleShapes.Dot;

    /// <summary>Particles take these tints in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the tint more and more over a particle's life.</summary>
    public Color EndTint { get; init; } = Color.White;

    public QuadBlend Blend { get; init; }

    /// <summary>From playing to the burst and the stream.</summary>
    public float Delay { get; init; }

    /// <summary>Particles thrown at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box round the node in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle to <see cref="Direction"/>: (0, 180) is every way, (90, 90) a ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>The width; the height follows from the picture.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The factor that the size has reached at the end of life.</summary>
    public float EndScale { get; init; } = 1;

    public (float Min, float Max) Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Flips a second, as falling paper or a tossed coin makes.</summary>
    public float Flutter { get; init; }

    /// <summary>An acceleration.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>Speed falls by a factor e every 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its life in which a particle grows from nothing.</summary>
    public float GrowIn { get; init; } = 0.1f;

    /// <summary>The last share of its life, in which it fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
