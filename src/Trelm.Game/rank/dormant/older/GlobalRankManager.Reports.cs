/*
 * Uploads the player's score or changed profile and applies the server time that comes back.
 * ReportData and UpdateUserInfo both stop at CheckInit and end in Send, which hands a reply
 * carrying a time to CheckDateTime. That method may reset the stored score, but sends nothing
 * itself, so a reply can't set off another report.
 */
namespace Zeltar.GlobalRank;

// What the older client tells the server, and the weekly reset that follows from the replies.
public sealed partial class GlobalRankManager
{
    private const int DaysToReset = 8;

    public static void ReportData(bool isAddScore)
    {
        // Counted ahead of the start-up check, so a point earned too early is still stored and
        // goes out with a later report.
        if (isAddScore)
            UserInfoData.Score++;
        if (!CheckInit())
            return;
        Instance.RefreshSelfRankItem();
        if (UserInfoData.isLoadFromServer && IsPullSelfData)
            Send(new(Instance.SelfRankItem, Zeltar.ReportData.Score));
    }

    public static void UpdateUserInfo(string? nickName, string? userImg)
    {
        if (!CheckInit())
            return;
        var (player, own) = (Instance.selfUserInfo, Instance.SelfRankItem);
        var before = (player.NickName, player.UserImg);
        if (!string.IsNullOrWhiteSpace(nickName))
            player.NickName = own.NickName = nickName;
        if (!string.IsNullOrEmpty(userImg))
            player.UserImg = own.UserImg = userImg;
        if (before == (player.NickName, player.UserImg))
        {
            Log.Error($"没有任何改变，不上传数据{nickName} {userImg}");
            return;
        }
        Log.Info("=====moxbyChangeName====排行榜更新用户信息" + player.NickName);
        SaveData();
        Send(new(player.WithScore(1), Zeltar.ReportData.Profile));
    }

    /// <param name="uTime">The server's time in Unix seconds.</param>
    public static void CheckDateTime(long uTime)
    {
        // Zero also stands for a missing or unreadable stored time. The first time seen is only
        // recorded, and the score stays.
        if (UserInfoData.LastUTime == 0)
        {
            UserInfoData.LastUTime = uTime;
            return;
        }
        var last = ServerDateTime.ConvertSecondsToDateTime(UserInfoData.LastUTime);
        var current = ServerDateTime.ConvertSecondsToDateTime(uTime);
        Log.Info($"上次时间{last} 当前时间{current}");
        // Day is the day of the month. Two dates that share it lie at least 28 days apart, which
        // the day count below catches.
        var isNewMonday = current.DayOfWeek == DayOfWeek.Monday && current.Day != last.Day;
        if ((current - last).Days < DaysToReset && !isNewMonday)
            return;
        UserInfoData.LastUTime = uTime;
        UserInfoData.Score = 1;
        Instance.RefreshSelfRankItem();
        Log.Info("更新分数");
    }

    private static void Send(ReportData report) => Upload("report", report, reply =>
    {
        if (reply is not null && reply.HasTime())
            CheckDateTime(reply.utime);
    }).Forget();
}
