/*
 * Keeps the player's weekly score, registers the device with the score server and posts the score
 * after a win. Init has to run first: it loads the stored week, settles the player's id and fills
 * the lists, and then lets OnUpdate watch for the end of the week. Scores and dates live in one
 * GlobalRankDataInfo, which these methods change and then save. Requests are not awaited, so their
 * callbacks change that state some time after the caller has moved on.
 */
namespace Zeltar;

/// <summary>The weekly ranking's client: it registers the player, reports each won level and keeps the two lists.</summary>
public sealed partial class GlobalRankManager : MonoSingleton<GlobalRankManager>
{
    private const string reigsterURL = "/api/server/rank/register";
    private const string pullDataURL = "/api/server/androidRank/getData";
    private const string reportURL = "/api/server/androidRank/report";
    private const string OpenIdKey = "Key_OpenID";
    private const string CountryKey = "CountryCode";

    private static readonly ScoreApi Server = new(port: 8999, logPrefix: "请求排行榜-");

    public GlobalRankDataInfo globalRankDataInfo = new();

    /// <summary>
    /// Holds OnUpdate back until Init has loaded the stored state. The default dates are long past,
    /// so an earlier update would start a new week and save a zero score over the stored one. It
    /// stays false when no device id is found.
    /// </summary>
    private bool inited;

    /// <summary>The player's identity on the server: the device id.</summary>
    public string OpenID
    {
        get => Prefs.GetString(OpenIdKey, "");
        set => Prefs.SetString(OpenIdKey, value);
    }

    /// <summary>Empty until the server has answered a registration.</summary>
    public string CountryCode
    {
        get => Prefs.GetString(CountryKey, "");
        set => Prefs.SetString(CountryKey, value);
    }

    private static DateTime Now => TimerSycnMgr.BJTime;

    public static bool IsNetworkingOpen() => ScoreApi.IsNetworkingOpen();

    /// <summary>Lists are pulled only here, and only with a country: a start that registers shows the cached ones.</summary>
    public async Task Init()
    {
        inited = false;
        GetData();
        if (OpenID == "" && OrvikSDKManager.I.sdkInterface.GetDeviceId() is { Length: > 0 } deviceId)
            OpenID = deviceId;
        if (OpenID == "")
        {
            Log.Error("无法获取设备ID");
            return;
        }

        if (CountryCode == "" && IsNetworkingOpen())
            IE_Register(new(ScoreApi.Zone, OpenID), country => CountryCode = country).Forget();
        // A record that has never noted a pull holds the default date, which is past, so the time
        // does not hold up its first pull.
        var pulls = CountryCode != "" && IsNetworkingOpen() && Now >= globalRankDataInfo.lastPullDateTime;
        if (pulls)
        {
            LoadData(RankType.Area);
            LoadData(RankType.Global);
        }
        else
        {
            GetLocalData();
        }
        Note($"排行榜数据准备拉取{pulls}/北京时间{Now}---下次可以拉取时间{globalRankDataInfo.lastPullDateTime}");
        inited = true;
        await Wait.NextFrame();
    }

    public PlayerRankItem playerData() => new()
    {
        OpenId = OpenID,
        Value = globalRankDataInfo.score,
        NickName = DataManager.Instance.playerName.Value,
        Country = CountryCode,
        UserImg = $"{DataManager.Instance.iconId.Value}_{DataManager.Instance.frameId.Value}",
    };

    /// <summary>
    /// The score is raised and saved before anything is sent, so a win without an id or a
    /// connection still counts here. The server receives the week's total, not the single win, and
    /// a call with false just sends the current total again.
    /// </summary>
    public void ReportData(bool isAddScore)
    {
        if (isAddScore)
        {
            globalRankDataInfo.score++;
            globalRankDataInfo.Save();
        }
        if (OpenID != "")
            IE_ReportData(new(playerData(), Zeltar.ReportData.Score)).Forget();
    }

    protected override void OnUpdate()
    {
        var (state, now) = (globalRankDataInfo, Now);
        if (!inited || !state.IsWeekOver(now))
            return;
        Note($"刷新排行榜分数{now >= state.reFreshDataTime}{now >= state.reFreshServerDataTime}");
        (globalPlayerRankData, areaPlayerRankData) = (new(), new());
        // Writes the empty lists over the cached ones, or last week's ranking would come back at
        // the next start.
        SetLocalData();
        // Moves both week ends past the present, which makes IsWeekOver false again; without it
        // this block would run on every update. At exactly Monday 00:00 the new end is seven days
        // later.
        StartWeek();
    }

    private static void Note(string message) => UXDebug.Log(message, UXDebug.FilterName.Game);

    /// <summary>
    /// The callback gets the country on success and an empty string when the reply is unreadable or
    /// its code is not 0. Empty text does not call it. After a failure CountryCode is thus still
    /// empty, which makes the next Init register again.
    /// </summary>
    private static Task IE_Register(ReigsterReuqestData data, Action<string> callback)
    {
        var body = JsonUtils.ConvertToJson(data);
        Note("注册-注册用户" + body);
        return Server.Post(reigsterURL, body, text =>
        {
            Note("注册-获取玩家地区数据" + text);
            if (text == "")
                return;
            if (JsonUtils.ConvertOrNull<ResponseData>(text) is not { code: 0 } reply)
            {
                callback("");
                Note("注册-获取玩家地区失败");
            }
            else if (reply.Payload<ReigsterResponseData>() is { } payload)
            {
                callback(payload.CountryCode);
                Note("注册-获取玩家地区成功" + payload.CountryCode);
            }
        });
    }

    private void GetData()
    {
        // A week that ended while the game was closed is turned here, before Init goes on to
        // anything that uses the score.
        globalRankDataInfo = RecordStore.Load<GlobalRankDataInfo>(GlobalRankDataInfo.Key);
        if (globalRankDataInfo.IsWeekOver(Now))
            StartWeek();
    }

    private void StartWeek()
    {
        globalRankDataInfo.StartWeek(Now);
        globalRankDataInfo.Save();
    }

    private Task IE_ReportData(ReportData reportData)
    {
        var body = JsonUtils.ConvertToJson(reportData);
        Note("上报排行榜-上报排行榜数据" + body);
        return Server.Post(reportURL, body, text =>
        {
            // Read when the answer arrives, not when the request is sent, so a record that Init
            // has loaded in the meantime is the one updated.
            var state = globalRankDataInfo;
            if (JsonUtils.ConvertOrNull<ResponseData>(text) is { } reply)
            {
                // This can set the score back to 1. If the stored server week ends on Monday 00:00
                // and the reply says Monday 00:03, the week has turned and its end moves to the
                // Monday after.
                if (reply.HasTime())
                    state.NoteServerTime(ServerDateTime.ConvertSecondsToDateTime(reply.utime));
                Note($"上报排行榜-上传排行榜数据回调{text}服务器时间{state.serverDataTime}服务器刷新时间{state.reFreshServerDataTime}");
            }
            else if (text != "")
            {
                // Text that is present but unreadable does not count as a report, so nothing is
                // noted or saved. Empty text does go on to NoteReport.
                return;
            }
            state.NoteReport(Now);
            state.Save();
        });
    }
}
