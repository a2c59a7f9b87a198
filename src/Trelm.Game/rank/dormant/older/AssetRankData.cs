namespace Zeltar.GlobalRank;

/// <summary>The shipped resources of the older client and its panel.</summary>
public sealed class AssetRankData : Singleton<AssetRankData>
{
    public const string PanelPath = "UI/GlobalRankUIPanel";
    public const string AvatarPath = "Avatar/1";

    private readonly Dictionary<string, Picture?> countrySpriteDic = [];
    private CountryCodesData? countryCodesData;

    public static Template? GetAssetGlobalRankUIPanel() => Resources.Load<Template>(PanelPath);

    /// <summary>Everybody has the same head.</summary>
    public static Picture? GetAssetAvatarSprite(string? path) => Resources.Load<Picture>(AvatarPath);

    public static string? GetGlobalRankFileTextAsset() => Resources.Load<string>("RankData/GlobalRank");

    public static string? GetAreaRankFileTextAsset() => Resources.Load<string>("RankData/AreaRank");

    public CountryCodesData? GetAssetCountryCodesData() => countryCodesData ??= CountryCodesData.Load();

    public CountryCode? GetAssetCountryCode(string? code) =>
        GetAssetCountryCodesData()?.data.Find(row => row.country_code == code);

    /// <summary>The code comes from a server, so it only chooses among the shipped countries and never forms a path.</summary>
    public Picture? GetAssetCountrySprite(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return null;
        if (!countrySpriteDic.TryGetValue(code, out var flag))
            countrySpriteDic[code] = flag = GetAssetCountryCode(code.ToUpperInvariant())?.LoadFlag();
        return flag;
    }

    public void CleanAll()
    {
        countryCodesData = null;
        countrySpriteDic.Clear();
    }
}
