namespace Trelm.Engine;

/// <summary>Seconds since the run began. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    public static float Now => (float)State.Now;

    /// <summary>Game time of this frame, or of this physics step inside one.</summary>
    public static float Delta => State.Delta;

    public static float Unscaled => (float)State.Unscaled;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>How long this frame really took, also when it was a hitch that the other times cut short.</summary>
    public static float UncappedDelta => State.UncappedDelta;

    public static long Frame => State.Frame;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value;
    }

    internal static FrameTime State => Run.Local<FrameTime>();
}
