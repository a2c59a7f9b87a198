/*
 * Fills the world and area lists from the server, or from the preferences when a pull fails or
 * brings no entries. LoadData starts a pull, and Take stores a filled answer, sets the next pull
 * time and writes the caches. GetLocalData goes the other way and reads both caches into the
 * fields. ListOf returns the field itself by reference, so the other methods can assign through
 * it.
 */
namespace Zeltar;

// The two lists, and their caches in the preferences, which stay out of the cloud save.
public sealed partial class GlobalRankManager
{
    private const int HoursBetweenPulls = 12;

    /// <summary>Null until it is loaded, as is <see cref="areaPlayerRankData"/>.</summary>
    public PlayerRankData? globalPlayerRankData;

    public PlayerRankData? areaPlayerRankData;

    public ref PlayerRankData? ListOf(RankType type) =>
        ref type == RankType.Global ? ref globalPlayerRankData : ref areaPlayerRankData;

    private static string CacheKey(RankType type) => type == RankType.Global ? "globalPlayerRankData" : "areaPlayerRankData";

    private void LoadData(RankType rankType)
    {
        Note(rankType == RankType.Global ? "请求排行榜-请求全球排行榜数据" : "请求排行榜-请求区域排行榜数据");
        IEPullData(rankType, (list, _) => Take(rankType, list), (_, _) => GetLocalData()).Forget();
    }

    private Task IEPullData(RankType rankType, Action<PlayerRankData, long> success, Action<int, string?> error) =>
        Server.Pull(pullDataURL, new(rankType, OpenID, CountryCode), success, error);

    private void Take(RankType rankType, PlayerRankData list)
    {
        Note($"请求排行榜-获得数据{list}");
        if (list.items.Count == 0)
        {
            // Reloads both lists, not just this one. A list taken earlier is not lost, because
            // Take has already written it to its cache.
            GetLocalData();
            return;
        }
        ListOf(rankType) = list;
        SetPullDateTime();
        SetLocalData();
    }

    /// <summary>
    /// One time serves both lists: an answer at 08:00 puts the next pull at 20:00 for either.
    /// </summary>
    private void SetPullDateTime()
    {
        globalRankDataInfo.lastPullDateTime = Now.AddHours(HoursBetweenPulls);
        globalRankDataInfo.Save();
    }

    private void SetLocalData()
    {
        foreach (var type in Enum.GetValues<RankType>())
        {
            // A list that is still null is skipped, which leaves its cached copy as it was.
            if (ListOf(type) is { } list)
                Prefs.SetString(CacheKey(type), JsonUtils.ConvertToJson(list));
        }
    }

    private void GetLocalData()
    {
        foreach (var type in Enum.GetValues<RankType>())
            ListOf(type) = JsonUtils.ConvertOrNull<PlayerRankData>(Prefs.GetString(CacheKey(type), "")) ?? new();
    }
}
