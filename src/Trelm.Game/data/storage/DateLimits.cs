namespace Zeltar;

/// <summary>Date sums for stored dates and remote durations, which may be anything.</summary>
public static class DateLimits
{
    /// <summary>Stops at the ends of the calendar, where <see cref="DateTime.AddHours"/> would throw.</summary>
    public static DateTime PlusHours(this DateTime date, long hours)
    {
        var ticks = date.Ticks + (Int128)hours * TimeSpan.TicksPerHour;
        return new DateTime((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks), date.Kind);
    }

    public static DateTime PlusDays(this DateTime date, int days) => date.PlusHours(days * 24L);
}
