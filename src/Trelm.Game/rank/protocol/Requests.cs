namespace Zeltar;

/// <summary>Which list: the world's, or that of the player's country.</summary>
public enum RankType
{
    Global,
    Area,
}

/// <summary>Asks the score server for the player's country.</summary>
public sealed record ReigsterReuqestData(string zoneId, string? OpenId);

/// <summary>Asks for the week's best hundred.</summary>
public sealed class RequestPullData(RankType type, string? openId, string? country)
{
    public string relationType = type == RankType.Global ? "global" : "country";
    public int dataType;
    public string rankType = "week";
    public int pageNum = 1;
    public int pageSize = ScoreApi.PageSize;
    public string zoneId = ScoreApi.Zone;
    public string? OpenId = openId;
    public string? Country = country;
}

/// <summary>Tells the server a player's score, or just a new name and picture.</summary>
public sealed class ReportData(PlayerRankItem player, int requestType)
{
    public const int Score = 1;
    public const int Profile = 2;

    public string? OpenId = player.OpenId;
    public string? NickName = player.NickName;
    public string? UserImg = player.UserImg;
    public int Value = player.Value;
    public int DataType = 1;
    public long Utime = Clock.UtcNow.Ticks;
    public string ZoneId = ScoreApi.Zone;
    public int RequestType = requestType;
    public string? Country = player.Country;
}
