/*
 * Holds the records and tables that DataMgr's loaders assign and its static accessors read. Most
 * start as empty objects, so an early read finds no rows instead of null.
 */
namespace Zeltar;

/// <summary>What <see cref="DataMgr"/> has loaded in this run. A table is empty until its turn comes.</summary>
internal sealed class LoadedConfig
{
    public PlayerData PlayerData = new();
    public SettingData SettingData = new();

    /// <summary>
    /// Has to stay a field: Init_Pre passes it as an out argument, which a property does not allow.
    /// </summary>
    public SO_CollectActivityData CollectActivityData = new();
    public SO_ConPurchaseData conPurchaseData = new();
    public SO_IAPInfoData so_IapInfoData = new();

    public SO_MainLevelData MainLevelData = new();
    public SO_FXData FXData = new();
    public SO_MainLevelAwardData MainLevelAwardData = new();
    public SO_PrefabData PrefabData = new();
    public SO_SkinViewData SkinViewData = new();
    public SO_MapData MapData = new();
    public SO_ManSkinMeshData ManSkinMeshData = new();
    public SO_HeadIconData headIconData = new();
    public SO_ActivityManObj activityManObj = new();
    public SO_CountryCodesData countryCodesData = new();
    public SO_FakeRankData fakeRankData = new();
    public SO_ColorData PeopleNormalColor = new();
    public SO_ColorData PeopleSMColor = new();
    public SO_ColorData CarNormalColor = new();
    public SO_ColorData CarSMColor = new();
    /// <summary>
    /// No empty template stands in here, so both are null until Init has loaded them.
    /// </summary>
    public Template my_vip_carmark = null!;
    public Template my_vip_carEffect = null!;

    /// <summary>
    /// Empty means not read yet; CreateRdmData fills it.
    /// </summary>
    public List<string> RdmNamePool = [];
}
