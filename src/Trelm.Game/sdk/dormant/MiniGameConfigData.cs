namespace Zeltar;

/// <summary>One platform's row of the configuration sheet.</summary>
public sealed class MiniGameConfigData
{
    public string name = "";
    public string publish = "";
    public string platform = "";
    public string defineSymbols = "";
    public string appId = "";
    public string rewardId = "";
    public string interstitialId = "";
    public string bannerId = "";
    public string shareTitle = "";
    public string shareImageUrl = "";
    public string secretKey = "";
}

/// <summary>The whole configuration sheet.</summary>
public sealed class MiniGameConfigDataList
{
    public List<MiniGameConfigData>? dataList;
}

/// <summary>What a shared link shows.</summary>
public sealed class ShareInfo
{
    public string title = "";
    public string imageUrl = "";
}
