namespace Trelm.Services;

/// <summary>The weeks of the score board, which turn on Monday 00:00 UTC+8.</summary>
internal static class ScoreWeek
{
    private static readonly DateTimeOffset FirstMonday = new(1969, 12, 29, 0, 0, 0, TimeSpan.FromHours(8));

    /// <summary>Days since a Monday long ago.</summary>
    public static int DayOf(DateTimeOffset time) => (time - FirstMonday).Days;

    public static int Of(DateTimeOffset time) => DayOf(time) / 7;
}
