namespace Trelm.Engine;

/// <summary>The counters behind <see cref="Time"/>. Sums are doubles, since a float stalls within hours.</summary>
internal sealed class FrameTime
{
    /// <summary>Slack for comparing sums of frames with durations given as floats.</summary>
    public const double Tolerance = 1e-5;

    private double physicsTime;
    private float frameDelta;

    public double Now { get; private set; }

    public double Unscaled { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float UncappedDelta { get; private set; }

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public void BeginFrame(float seconds, float uncapped)
    {
        Frame++;
        UncappedDelta = uncapped;
        UnscaledDelta = seconds;
        Delta = frameDelta = seconds * Scale;
        Unscaled += seconds;
        Now += frameDelta;
    }

    /// <summary>Whether another physics step fits into the time gone by; while one does, it is the delta.</summary>
    public bool BeginPhysicsStep()
    {
        var fits = physicsTime + Time.PhysicsDelta <= Now + Tolerance;
        if (fits)
            physicsTime += Time.PhysicsDelta;
        Delta = fits ? Time.PhysicsDelta : frameDelta;
        return fits;
    }
}
