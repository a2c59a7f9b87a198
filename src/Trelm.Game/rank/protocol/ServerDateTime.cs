namespace Zeltar;

/// <summary>Turns the server's timestamps into dates, and keeps a stored offset of whole days.</summary>
public sealed class ServerDateTime
{
    private const string OffsetKey = "OFFESET_TICKS";

    private static readonly DateTime BeijingEpoch = new(1970, 1, 1, 8, 0, 0);

    public long OffsetTotalMilliseconds = GetOffsetTicks();

    public static ServerDateTime Inst => Run.Local<ServerDateTime>();

    /// <summary>In milliseconds, despite its name.</summary>
    public static long GetOffsetTicks() => GetOffsetDay() * TimeSpan.MillisecondsPerDay;

    public static int GetOffsetDay() => Prefs.GetInt(OffsetKey);

    public static void AddOffsetTicksNextDay(bool isAdd)
    {
        Prefs.SetInt(OffsetKey, GetOffsetDay() + (isAdd ? 1 : -1));
        Inst.OffsetTotalMilliseconds = GetOffsetTicks();
    }

    /// <summary>Unix seconds as the Beijing wall clock, without the offset.</summary>
    public static DateTime ConvertSecondsToDateTime(long time) => BeijingEpoch.AddSeconds(time);

    /// <summary>Unix milliseconds, with the offset, as UTC ticks.</summary>
    public long ConvertToDateticks(long time) =>
        DateTime.UnixEpoch.Ticks + (time + OffsetTotalMilliseconds) * TimeSpan.TicksPerMillisecond;
}
