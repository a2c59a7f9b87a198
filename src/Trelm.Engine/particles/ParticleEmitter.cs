using System.Runtime.InteropServices;

namespace Trelm.Engine;

/// <summary>Throws and moves the particles of one effect, in the scene or in the UI. Add one with AddParticles.</summary>
public sealed class ParticleEmitter : Component
{
    private const int MostParticles = 600;

    [NotCopied]
    private readonly List<Particle> particles = [];

    private int? burstCount;
    private int thrown;
    private bool isEmitting;
    private bool hasBurst;
    private float time;
    private float owed;

    /// <summary>The effect's delay is over and the first particles are thrown.</summary>
    public event Action? Began;

    public ParticleEffect Effect { get; set; } = new();

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The effect's burst, unless it is set here.</summary>
    public int BurstCount
    {
        get => burstCount ?? Effect.Burst;
        set => burstCount = value;
    }

    /// <summary>Where the particles end their lives, as coins fly to a counter.</summary>
    public Node? Target { get; set; }

    public int Count => particles.Count;

    public bool IsPlaying => isEmitting || Count > 0;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    internal Vector3? TargetPosition =>
        !Target.IsAlive() ? null : IsFlat ? Node.InverseTransformPoint(Target.Position) : Target.Position;

    /// <summary>In the UI, the particles' positions are in the node's space rather than the world's.</summary>
    private bool IsFlat => Node is RectNode;

    /// <summary>Starts the effect anew, with those on the nodes below. Particles in flight fly on.</summary>
    public void Play()
    {
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
            emitter.Restart();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        isEmitting = false;
        particles.Clear();
    }

    // Late, so that an effect taken from a pool has been put in its place before it throws.
    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        var seconds = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(Effect, seconds);
        particles.RemoveAll(static particle => particle.Age >= 1);
        if (isEmitting)
            Emit(seconds);
    }

    private void Restart() => (isEmitting, hasBurst, time, owed) = (true, false, -Effect.Delay, 0);

    private void Emit(float seconds)
    {
        time += seconds;
        if (time < 0)
            return;
        if (!hasBurst)
            Began?.Invoke();
        owed += (hasBurst ? 0 : BurstCount) + Effect.Rate * seconds;
        hasBurst = true;
        for (; owed >= 1; owed--)
        {
            if (Count < MostParticles)
                particles.Add(NewParticle(Run.Local<EffectDice>()));
        }

        isEmitting = Effect.Rate > 0 && time < Effect.Duration;
    }

    private Particle NewParticle(EffectDice dice)
    {
        var place = dice.InCube() * Effect.Area / 2;
        var velocity = Heading(dice) * dice.Between(Effect.Speed);
        return new Particle
        {
            Position = IsFlat ? place : Node.TransformPoint(place),
            Velocity = IsFlat ? velocity : Vector3.Transform(velocity, Node.Rotation),
            Color = Effect.Colors[thrown++ % Effect.Colors.Length],
            Life = dice.Between(Effect.Life),
            Size = dice.Between(Effect.Size),
            Angle = dice.Between(Effect.Angle),
            Spin = dice.Between(Effect.Spin),
            Flip = dice.Next(),
        };
    }

    private Vector3 Heading(EffectDice dice)
    {
        var axis = Effect.Direction.Normalized();

        // Steps of the golden ratio, from -1 to 1, spread even a small burst evenly where chance would clump it.
        var around = (float)(thrown * 0.6180339887 % 1) * 2 - 1;
        if (IsFlat)
        {
            var angle = float.Lerp(Effect.Spread.Min, Effect.Spread.Max, Math.Abs(around));
            return Vector3.Transform(axis, Rotations.Euler(0, 0, float.CopySign(angle, around)));
        }

        var tilted = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(dice.Between(Effect.Spread), 0, 0));
        return Vector3.Transform(tilted, Rotations.Look(axis) * Rotations.Euler(0, 0, 180 * around));
    }
}
