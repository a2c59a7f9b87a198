namespace Zeltar;

/// <summary>The texts of countdowns. A span that has run out reads as zero.</summary>
public static class TimeLeft
{
    /// <summary>"7d 5h", and "05:07:09" on the last day.</summary>
    public static string InDays(TimeSpan left) => left.Days > 0 ? $"{left.Days}d {left.Hours}h" : InHours(left);

    /// <summary>"72:00:00": the hours do not wrap at a day.</summary>
    public static string InHours(TimeSpan left) =>
        left < TimeSpan.Zero ? "00:00:00" : $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
