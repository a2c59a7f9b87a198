/*
 * Runs a ranking client from one lasting component, reached through Instance. InitRank starts
 * StartUp once: it registers a player without a country, pulls the area list, builds SelfRankItem
 * from the stored score, then reports, saves and pulls the lists. Reports, the panel and the
 * profile getter first pass CheckInit. Registrations and reports share Upload, which posts JSON
 * and hands the parsed reply to a callback.
 */
namespace Zeltar.GlobalRank;

/// <summary>The score server's older client, with a profile, a score and a panel of its own. Nothing starts it.</summary>
public sealed partial class GlobalRankManager : Component
{
    private const string ROOT_URL = "/api/server/rank/";

    private static readonly ScoreApi Server = new(port: 8899, logPrefix: "");

    public PlayerRankItem SelfRankItem = new();
    public string? CountryCode;

    private SelfUserInfo selfUserInfo = new();
    private bool _isInit;
    private bool pulledSelfData;

    /// <summary>
    /// Prefers the provided manager unless it is destroyed, then one found in the world, then a new
    /// node. Provide stores the result, so the next read takes the short way.
    /// </summary>
    public static GlobalRankManager Instance
    {
        get
        {
            if (Run.OptionalService<GlobalRankManager>() is { IsDestroyed: false } stored)
                return stored;
            var manager = World.FindComponent<GlobalRankManager>()
                ?? new Node(nameof(GlobalRankManager)).Add<GlobalRankManager>();
            manager.Node.KeptAcrossScenes = true;
            return Run.Current.Provide(manager);
        }
    }

    /// <summary>A null country counts as one; only an empty one does not.</summary>
    public static bool IsInit => Instance is { _isInit: true, CountryCode: not "" };

    /// <summary>The start-up's pull has ended.</summary>
    public static bool IsPullSelfData => Instance.pulledSelfData;

    public static bool IsNetworkingOpen() => ScoreApi.IsNetworkingOpen();

    /// <summary>
    /// Ticks of 100 nanoseconds, not the Unix seconds that CheckDateTime takes.
    /// </summary>
    public static long GetUTime() => Clock.UtcNow.Ticks;

    public static void SaveData() => UserInfoData.SaveDataToLocal(Instance.selfUserInfo);

    public static void ShowRankPanel(Node canvas)
    {
        if (!CheckInit())
            return;
        Instance.RefreshSelfRankItem();
        if (Instance.IsNeedPullData(RankType.Global))
            Instance.LoadData(RankType.Global, OrWarn(Open));
        else
            Open();

        void Open() => AssetRankData.GetAssetGlobalRankUIPanel()?.Instantiate(canvas);
    }

    /// <summary>
    /// Only the first call counts; a later one is ignored even with another profile. The flag is
    /// set before StartUp first waits, so a second call can't start it twice.
    /// </summary>
    public void InitRank(SelfUserInfo? selfUserInfo)
    {
        if (_isInit)
            return;
        _isInit = true;
        StartUp(selfUserInfo ?? NewStoredPlayer()).Forget();
    }

    /// <summary>
    /// Builds a separate player and leaves this client's own profile alone. A refused or unreadable
    /// registration still reaches the callback, with an empty country; an empty reply text does
    /// not.
    /// </summary>
    public void RegisterNewPlayer(string nickName, string UserImg, Action<SelfUserInfo> callback)
    {
        var player = SelfUserInfo.CreateNewDefaultPlayer();
        (player.NickName, player.UserImg) = (nickName, UserImg);
        Register(player, registered =>
        {
            player.Country = registered?.CountryCode ?? "";
            callback(player);
        }).Forget();
    }

    public SelfUserInfo? GetSelfUserInfo() => CheckInit() ? selfUserInfo : null;

    private static bool CheckInit()
    {
        if (!IsInit)
            Log.Info("排行榜未初始化");
        return IsInit;
    }

    /// <summary>
    /// The new id is stored at once, so that UserInfoData.OpenId can return it later.
    /// </summary>
    private static SelfUserInfo NewStoredPlayer()
    {
        var player = SelfUserInfo.CreateNewDefaultPlayer();
        UserInfoData.SetOpenId(player.OpenId);
        return player;
    }

    /// <summary>An empty reply is dropped; an unreadable one is handed on as null.</summary>
    private static Task Upload(string operation, object body, Action<ResponseData?> replied)
    {
        var json = JsonUtils.ConvertToJson(body);
        Log.Info("上报数据" + json);
        return Server.Post(ROOT_URL + operation, json, text =>
        {
            if (text == "")
                return;
            var reply = JsonUtils.ConvertOrNull<ResponseData>(text);
            if (reply is not null)
                Log.Warning("-->" + reply.msg);
            replied(reply);
        });
    }

    /// <summary>
    /// Passes on null for an unreadable reply or any code but 0, so callers have one failure case
    /// to handle.
    /// </summary>
    private static Task Register(SelfUserInfo player, Action<ReigsterResponseData?> registered) => Upload(
        "register", new ReigsterReuqestData(ScoreApi.Zone, player.OpenId),
        reply => registered(reply is { code: 0 } ? reply.Payload<ReigsterResponseData>() : null));

    private async Task StartUp(SelfUserInfo player)
    {
        // Set before the first wait, because TakeCountry writes the country to this field. The
        // stored name and picture replace those in the profile passed in.
        selfUserInfo = player;
        (player.UserImg, player.NickName) = (UserInfoData.UserImg, UserInfoData.NickName);
        Log.Info("初始化排行榜");
        // An empty country makes IsInit false until registration brings one, while null or "-1"
        // registers too but counts as initialised meanwhile.
        CountryCode = player.Country;
        if (player.Country is null or "" or "-1")
            await Register(player, TakeCountry);

        // The score is dropped only on the server's word that it has none.
        await IEPullData(
            RankType.Area,
            (list, _) => DropScoreUnlessListed(list),
            (code, message) => Log.Error($"拉取全国排行榜失败{code} {message}"));
        // Must precede ReportData, which sends nothing until this is set. The item is built after
        // the pull because that may have set the stored score to 0.
        pulledSelfData = true;
        SelfRankItem = player.WithScore(UserInfoData.Score);
        ReportData(false);
        SaveData();
        PullAllData();
    }

    /// <summary>
    /// On failure the profile's country becomes empty, so SaveData stores none, while CountryCode
    /// keeps its earlier value.
    /// </summary>
    private void TakeCountry(ReigsterResponseData? registered)
    {
        selfUserInfo.Country = registered?.CountryCode ?? "";
        if (registered is null)
            Log.Error("获取国家代码请求失败");
        else
            CountryCode = registered.CountryCode;
    }

    private static void DropScoreUnlessListed(PlayerRankData list)
    {
        if (list.selfItem?.item is null)
            Log.Info(list.selfItem is null ? "用户信息为空" : "data.selfItem.item");
        // A missing own entry, item or id each gives null here and clears the score. An empty id
        // does not.
        if (list.selfItem?.item?.OpenId is null)
            UserInfoData.Score = 0;
    }

    /// <summary>
    /// Changes the item in place and leaves its id and country as StartUp set them. Without a
    /// stored name, each refresh may give the item another made-up one.
    /// </summary>
    private void RefreshSelfRankItem()
    {
        SelfRankItem.Value = UserInfoData.Score;
        SelfRankItem.NickName = UserInfoData.NickName;
        SelfRankItem.UserImg = UserInfoData.UserImg;
        SelfRankItem.utime = Clock.Now.Ticks;
    }
}
