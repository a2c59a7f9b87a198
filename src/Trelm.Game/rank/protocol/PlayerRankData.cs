using System.Text.Json.Serialization;

namespace Zeltar;

/// <summary>A list of the ranking, as it is sent and cached.</summary>
public sealed class PlayerRankData : IJsonOnDeserialized
{
    public List<PlayerRankItem> items = [];
    public SelfItem? selfItem;
    public SelfUserInfo? selfUserInfo;
    public int pageNum;
    public int totalNum;

    void IJsonOnDeserialized.OnDeserialized() => items.RemoveAll(item => item is null);
}

/// <summary>One player's line in a list.</summary>
public sealed class PlayerRankItem
{
    /// <summary>The weekly score.</summary>
    public int Value = 1;

    public string? NickName = "Player";

    /// <summary>The ids of the head and the frame, joined by "_".</summary>
    public string? UserImg = "0";

    public string? Country;
    public string? OpenId;
    public long utime;
}

/// <summary>The asking player's own line; a rank of 0 is none.</summary>
public sealed class SelfItem
{
    public int Rank;
    public PlayerRankItem? item;
}
