namespace Trelm.Services;

/// <summary>The publisher's clock, which here is the run's own. It answers 0, for "unknown", without a network.</summary>
internal sealed class ServerClock(UserSettings settings)
{
    [Native]
    public long GetServerTimeStatic() => Milliseconds(Clock.UtcNow);

    [Native]
    public long GetServerTimeByServerTimeZoneStatic() => Milliseconds(Clock.Now);

    private long Milliseconds(DateTime time) =>
        settings.Offline ? 0 : (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
