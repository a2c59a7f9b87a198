namespace Trelm.Engine;

/// <summary>The device's calendar clock.</summary>
public sealed class Clock
{
    private readonly RunOptions options = Run.Current.Options;
    private readonly DateTime machineStart = DateTime.UtcNow;
    private readonly TimeSpan utcOffset;
    private DateTime start;

    public Clock()
    {
        utcOffset = options.UtcOffset ?? TimeZoneInfo.Local.GetUtcOffset(options.StartTime ?? DateTime.Now);
        start = options.StartTime is { } local ? DateTime.SpecifyKind(local - utcOffset, DateTimeKind.Utc) : machineStart;
    }

    /// <summary>Local time. Its kind is unspecified, since the run's zone need not be the machine's.</summary>
    public static DateTime Now => DateTime.SpecifyKind(UtcNow + UtcOffset, DateTimeKind.Unspecified);

    public static DateTime UtcNow => Run.Local<Clock>().Read();

    public static TimeSpan UtcOffset => Run.Local<Clock>().utcOffset;

    /// <summary>Moves the clock without running a frame, as a sleeping device does.</summary>
    public static void Jump(TimeSpan by) => Run.Local<Clock>().start += by;

    private DateTime Read() =>
        start + (options.SteppedClock ? TimeSpan.FromSeconds(Time.State.Unscaled) : DateTime.UtcNow - machineStart);
}
