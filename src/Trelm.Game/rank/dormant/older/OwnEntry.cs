/*
 * Adjusts ranking lists so that they agree with the player's own item. Alone builds a one-player
 * list and passes it through FilterLocalPlayerRankData, which re-sorts and ranks;
 * FilterServerPlayerRankData only fills gaps. IsNeedUpdate tells whether a list is too incomplete
 * to show without a new pull.
 */
namespace Zeltar.GlobalRank;

/// <summary>Fits the player's own entry into the older client's lists.</summary>
internal static class OwnEntry
{
    private const long ClockSlack = 5 * TimeSpan.TicksPerMillisecond;

    public static PlayerRankData Alone(PlayerRankItem own)
    {
        var list = new PlayerRankData
        {
            totalNum = 1,
            selfUserInfo = new() { OpenId = own.OpenId, NickName = own.NickName, UserImg = own.UserImg, Country = own.Country },
        };
        list.FilterLocalPlayerRankData(own);
        return list;
    }

    /// <summary>Fills in what the server left out; its order stays.</summary>
    public static void FilterServerPlayerRankData(this PlayerRankData list, PlayerRankItem own)
    {
        if (list.items.Count == 0 && own.Value > 0)
            (list.items, list.totalNum) = ([own], 1);
        if (string.IsNullOrEmpty(list.selfItem?.item?.OpenId))
            list.selfItem = new() { item = own };
    }

    /// <summary>Brings a cached list up to the player's present score.</summary>
    public static void FilterLocalPlayerRankData(this PlayerRankData list, PlayerRankItem own)
    {
        if (list.items.Count == 0 && own.Value > 0)
            list.items.Add(own);
        if (list.items.FindIndex(item => item.OpenId == own.OpenId) is >= 0 and var listed)
            list.items[listed] = own;
        // The sort is stable, so equal scores keep their order: with 9, 7 and an own score risen
        // from 5 to 7, the player stays third.
        list.items = [.. list.items.OrderByDescending(item => item.Value)];
        // An unlisted player gets IndexOf's -1 and so rank 0, which means no place.
        list.selfItem = new() { Rank = list.items.IndexOf(own) + 1, item = own };
    }

    public static bool IsNeedUpdate(this PlayerRankData list) =>
        list is not { items.Count: > 0, totalNum: > 0, selfItem.item: { } own } || own.utime > Clock.Now.Ticks + ClockSlack;
}
