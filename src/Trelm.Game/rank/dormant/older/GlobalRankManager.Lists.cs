/*
 * Loads and holds two ranking lists, each in a Slot with its cache key, last pull time and current
 * pull. LoadData starts a pull whose answer goes to Pulled and whose failure goes to FallBack,
 * which turns to LoadLocalData for the cached list or one with the player alone. Either way a list
 * ends in Take, which fills the slot and reports true, while GiveUp reports false. Filtering needs
 * an up-to-date SelfRankItem, so RefreshSelfRankItem comes before it.
 */
namespace Zeltar.GlobalRank;

// The older client's two lists: pulled, else cached, else made up of the player alone.
public sealed partial class GlobalRankManager
{
    /// <summary>In ticks, and so over almost at once.</summary>
    private const long pullInterval = 6000;

    private readonly Slot world = new("globalRank");
    private readonly Slot area = new("areaRank");

    public PlayerRankData? globalPlayerRankData => world.List;

    public PlayerRankData? areaPlayerRankData => area.List;

    public PlayerRankData? ListOf(RankType type) => SlotOf(type).List;

    public bool IsNeedPullData(RankType type) => SlotOf(type).LastPullTime + pullInterval < GetUTime();

    /// <summary>
    /// The area list is requested only after the world load has reported true. A list from the
    /// cache counts as well, since Take reports true for it too.
    /// </summary>
    public void PullAllData() =>
        LoadData(RankType.Global, OrWarn(() => LoadData(RankType.Area, OrWarn(() => Log.Info("拉取数据成功")))));

    /// <summary>Ends a running load of the same list, whose <paramref name="onComplete"/> is then never called.</summary>
    public void LoadData(RankType type, Action<bool> onComplete)
    {
        if (!CheckInit())
            return;
        Log.Info(type == RankType.Global ? "请求全球排行榜数据" : "请求区域排行榜数据");
        // A world load drops the area list, so the area has to be loaded after the world, as
        // PullAllData does. In the other order it would be null again.
        if (type == RankType.Global)
            area.List = null;
        var slot = SlotOf(type);
        slot.Pull?.Cancel();
        slot.Pull = new();
        IEPullData(type, Pulled, FallBack, slot.Pull.Token).Forget();

        void Pulled(PlayerRankData list, long time)
        {
            RefreshSelfRankItem();
            list.FilterServerPlayerRankData(SelfRankItem);
            // An empty answer is not cached, so the last filled copy remains for a later fallback,
            // but Take still puts the empty list in the slot.
            if (list.items.Count > 0)
                UpdateLocalData(type, list, "success");
            Take(list, time);
        }

        void FallBack(int code, string? message)
        {
            Log.Error($"拉取数据失败 {code} , {message}");
            LoadLocalData(type, Take, GiveUp);
        }

        void Take(PlayerRankData list, long time)
        {
            (slot.List, slot.LastPullTime) = (list, time);
            onComplete(true);
        }

        void GiveUp(int code, string? message)
        {
            Log.Error($"拉取本地数据失败 {code} , {message}");
            onComplete(false);
        }
    }

    public void LoadLocalData(RankType type, Action<PlayerRankData, long> success, Action<int, string?> error)
    {
        if (MiniGameSolution.PlayerPrefs.GetString(SlotOf(type).CacheKey, "") is { Length: > 0 } cached)
        {
            // The cached text has the form of a server reply, as UpdateLocalData writes it, and so
            // goes through Server.Read and can fail like one.
            Server.Read(cached, Merge, error).Forget();
            return;
        }
        RefreshSelfRankItem();
        var alone = OwnEntry.Alone(SelfRankItem);
        // Cached as well, so the next fallback reads this one-entry list instead of building it
        // again.
        UpdateLocalData(type, alone, "本地数据");
        success(alone, Clock.Now.Ticks);
        Log.Info("初始化本地数据");

        void Merge(PlayerRankData list, long time)
        {
            RefreshSelfRankItem();
            list.FilterLocalPlayerRankData(SelfRankItem);
            success(list, time);
        }
    }

    private static Action<bool> OrWarn(Action next) => loaded =>
    {
        if (loaded)
            next();
        else
            Log.Warning("拉取数据失败");
    };

    private Slot SlotOf(RankType type) => type == RankType.Global ? world : area;

    private async Task IEPullData(
        RankType type, Action<PlayerRankData, long> success, Action<int, string?> error, CancellationToken token = default)
    {
        if (GetSelfUserInfo() is { } player)
            await Server.Pull(ROOT_URL + "getData", new(type, player.OpenId, player.Country), success, error, token);
        else
            error(-1, "排行榜未初始化");
    }

    /// <summary>
    /// Wraps the list as a ResponseData with local ticks in utime, the shape that LoadLocalData
    /// hands to Server.Read. A bare list here would not match it.
    /// </summary>
    private void UpdateLocalData(RankType type, PlayerRankData list, string message) => MiniGameSolution.PlayerPrefs.SetString(
        SlotOf(type).CacheKey, JsonUtils.ConvertToJson(new ResponseData { msg = message, utime = Clock.Now.Ticks, data = list }));

    private sealed class Slot(string cacheKey)
    {
        public readonly string CacheKey = cacheKey;
        public PlayerRankData? List;

        /// <summary>Unix seconds after a pull, but local ticks after a load from the cache.</summary>
        public long LastPullTime;

        public CancellationTokenSource? Pull;
    }
}
