using System.Text.Json;

namespace Zeltar.GlobalRank;

/// <summary>The older client's stored profile and weekly score.</summary>
public sealed class UserInfoData
{
    private const string OpenIdKey = "OpenId";
    private const string CountryKey = "CountryCode";
    private const string ScoreKey = "RANK_SCORE";
    private const string TimeKey = "RANK_LAST_U_TIME";

    private bool loadedFromServer;

    /// <summary>Scores are reported only while this is set.</summary>
    public static ref bool isLoadFromServer => ref Run.Local<UserInfoData>().loadedFromServer;

    public static string OpenId => MiniGameSolution.PlayerPrefs.GetString(OpenIdKey, "");

    /// <summary>The live client keeps its country under the same key.</summary>
    public static string? CountryCode
    {
        get => MiniGameSolution.PlayerPrefs.GetString(CountryKey, "");
        set => StoreUnlessEmpty(CountryKey, value, "CountryCode数据不合法");
    }

    public static string UserImg => $"{MiniGameSolution.PlayerPrefs.GetInt("HUVA_LOCDATA_AvatarID", 0)}";

    /// <summary>Without a stored name, every read makes up another.</summary>
    public static string NickName
    {
        get
        {
            var stored = MiniGameSolution.PlayerPrefs.GetString("HUVA_LOCDATA_Avatar_playerName", "");
            Log.Info("=====moxbyChangeName====排行榜获取名字" + stored);
            return string.IsNullOrEmpty(stored) ? $"Player{Rng.Range(1001, 10000)}" : stored;
        }
    }

    public static int Score
    {
        get => MiniGameSolution.PlayerPrefs.GetInt(ScoreKey, 0);
        set => MiniGameSolution.PlayerPrefs.SetInt(ScoreKey, value);
    }

    /// <summary>The server's time, in Unix seconds, at the last weekly reset.</summary>
    public static long LastUTime
    {
        get => long.TryParse(MiniGameSolution.PlayerPrefs.GetString(TimeKey, "0"), out var time) ? time : 0;
        set => MiniGameSolution.PlayerPrefs.SetString(TimeKey, $"{value}");
    }

    public static void SetOpenId(string? openId) => StoreUnlessEmpty(OpenIdKey, openId, "Openid 不合法");

    public static SelfUserInfo GetLocalSelfUserInfo() =>
        new() { NickName = NickName, OpenId = OpenId, UserImg = UserImg, Country = CountryCode };

    public static string ToJson() => PlainJson.Write(GetLocalSelfUserInfo());

    /// <summary>Null for a text that is empty or unreadable.</summary>
    public static SelfUserInfo? ToSelfUserInfo(string? json)
    {
        try
        {
            return PlainJson.Read<SelfUserInfo>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Stores the country alone.</summary>
    public static void SaveDataToLocal(SelfUserInfo player)
    {
        Log.Info("=====moxbyChangeName====排行榜数据保存到本地" + player.NickName);
        CountryCode = player.Country;
    }

    /// <summary>Takes the identity and the country of a profile from the server; null when neither side has a profile.</summary>
    public static SelfUserInfo? ServerCoverLocal(string? json)
    {
        var player = ToSelfUserInfo(json);
        if (!string.IsNullOrEmpty(player?.OpenId))
            SetOpenId(player.OpenId);
        if (!string.IsNullOrEmpty(player?.Country))
            CountryCode = player.Country;
        return player is null && OpenId == "" ? null : GetLocalSelfUserInfo();
    }

    private static void StoreUnlessEmpty(string key, string? value, string complaint)
    {
        if (string.IsNullOrEmpty(value))
            Log.Error(complaint);
        else
            MiniGameSolution.PlayerPrefs.SetString(key, value);
    }
}
