namespace Zeltar;

/// <summary>The player's stored record in the ranking of regions.</summary>
public sealed class ReportRankData
{
    public const int NoProvince = -1;

    public string gameName = "mini_zeltar";
    public string openId = "";

    /// <summary>The region's number, from 1.</summary>
    public int province = NoProvince;

    public string nickName = "";
    public int score;
    public int skinId;
}

/// <summary>A region in the table; its number <paramref name="province"/> is its <paramref name="id"/> plus one.</summary>
public sealed record ProvinceData(int id, short province, int score);

/// <summary>The body that would ask a server for the table.</summary>
public sealed record RequestRankProvinceData(string gameName = "mini_zeltar");
