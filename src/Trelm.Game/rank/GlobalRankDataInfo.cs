namespace Zeltar;

/// <summary>The stored state of the weekly ranking. All its dates are on the Beijing wall clock.</summary>
public sealed class GlobalRankDataInfo
{
    public const string Key = "key_GlobalRankDataInfo";

    /// <summary>Levels won this week.</summary>
    public int score;

    public DateTime lastReportTime;

    /// <summary>When the week ends by the game's clock.</summary>
    public DateTime reFreshDataTime;

    /// <summary>The earliest time of the next pull, despite its name.</summary>
    public DateTime lastPullDateTime;

    public DateTime serverDataTime;

    /// <summary>When the week ends by the score server's clock.</summary>
    public DateTime reFreshServerDataTime;

    /// <summary>The Monday 00:00 strictly after the day of <paramref name="time"/>.</summary>
    public static DateTime WeekEndAfter(DateTime time) => time.Date.AddDays(7 - ((int)time.DayOfWeek + 6) % 7);

    public bool IsWeekOver(DateTime now) => now >= reFreshDataTime || now >= reFreshServerDataTime;

    public void StartWeek(DateTime now)
    {
        NoteReport(now);
        reFreshServerDataTime = reFreshDataTime;
        score = 0;
    }

    public void NoteReport(DateTime now)
    {
        lastReportTime = now.Date;
        reFreshDataTime = WeekEndAfter(now);
    }

    /// <summary>If the server's week has turned, the level just reported is the first of the new one.</summary>
    public void NoteServerTime(DateTime time)
    {
        serverDataTime = time;
        if (time >= reFreshServerDataTime)
            score = 1;
        reFreshServerDataTime = WeekEndAfter(time);
    }

    public void Save() => RecordStore.Save(Key, this);
}
