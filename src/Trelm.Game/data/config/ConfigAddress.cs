/*
 * Gathers the asset paths as compile-time constants, so that loaders name a purpose and not a
 * file. DataMgr loads the first three in InitFirst, the next group up to the VIP effect in Init,
 * and the two travel tables when they are first asked for. A moved or renamed asset needs its
 * change here.
 */
namespace Zeltar;

/// <summary>Where the configuration assets are found.</summary>
public static class ConfigAddress
{
    /// <summary>Named after an earlier event; the Christmas pass and the Easter hunt both read it.</summary>
    public const string CollectTiers = Folder + "SO_ThanksgivingData.asset";

    public const string PurchaseChain = Folder + "SO_ConPurchaseData.asset";
    public const string PackLabels = Folder + "SO_IAPInfoData.asset";
    public const string MainLevels = Folder + "LevelData.asset";
    public const string Effects = Folder + "FXData.asset";
    public const string LevelAwards = Folder + "MainLevelAwardData.asset";
    public const string BoardTemplates = Folder + "PrefabData.asset";
    public const string CarSkinModels = Folder + "SO_SkinViewData.asset";
    public const string MapPoints = Folder + "MapData.asset";
    public const string ManSkinMeshes = Folder + "SO_ManSkinMeshData.asset";
    public const string HeadIcons = Folder + "SO_HeadIconData.asset";
    public const string EventProp = Folder + "SO_ActivityManObj.asset";
    public const string CountryFlags = Folder + "SO_CountryCodesData.asset";
    public const string Racers = Folder + "SO_FakeRankData.asset";
    /// <summary>
    /// Each palette has a second version for colour-blind players; DataMgr loads both, so either is
    /// at hand without another load.
    /// </summary>
    public const string PeoplePalette = Folder + "Color/People_Color.asset";
    public const string PeoplePaletteColourBlind = Folder + "Color/sm_People_Color.asset";
    public const string CarPalette = Folder + "Color/Car_Color.asset";
    public const string CarPaletteColourBlind = Folder + "Color/sm_Car_Color.asset";
    /// <summary>
    /// Templates lie outside the data folder and take their ending from Template.Extension, which
    /// must itself be a constant for this to compile.
    /// </summary>
    public const string VipCarMark = "Assets/Prefab/my_vip_car" + Template.Extension;
    public const string VipBayEffect = "Assets/Prefab/vip_car_park" + Template.Extension;
    public const string TravelLevels = Folder + "ChallengeLevelData.asset";
    public const string TravelDestinations = Folder + "SO_TravelData.asset";
    public const string SkinCatalogue = Folder + "SO_SkinShopData.asset";
    public const string Audio = Folder + "AudioData.asset";

    /// <summary>A path for <see cref="Resources"/>, not an address: a JSON array of names.</summary>
    public const string PlayerNames = "Data/RdmNameData";

    /// <summary>
    /// Keeps its closing slash, since file names are appended directly.
    /// </summary>
    private const string Folder = "Assets/SO_Data/";
}
