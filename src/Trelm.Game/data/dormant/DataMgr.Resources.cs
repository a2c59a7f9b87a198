/*
 * Fills the same LoadedConfig as Init, but from resource paths and with the tables first and the
 * two records last. Tables it does not name, such as the palettes and racers, keep what they held.
 */
namespace Zeltar;

public partial class DataMgr
{
    private const string ResourceFolder = "Data/SO_Data/";

    /// <summary>The loader from before assets had addresses. It knows only the older tables.</summary>
    public async Task Init_Pre()
    {
        // A missing resource gives an empty table, as in LoadResource, so the accessors don't
        // return null.
        Loaded.MainLevelData = await Resources.LoadAsync<SO_MainLevelData>(ResourceFolder + "LevelData") ?? new();
        LoadResource("FXData", out Loaded.FXData);
        LoadResource("MainLevelAwardData", out Loaded.MainLevelAwardData);
        LoadResource("PrefabData", out Loaded.PrefabData);
        LoadResource("SO_SkinViewData", out Loaded.SkinViewData);
        LoadResource("MapData", out Loaded.MapData);
        LoadResource("SO_ManSkinMeshData", out Loaded.ManSkinMeshData);
        LoadResource("So_HeadIconData", out Loaded.headIconData);
        LoadResource("SO_ThanksgivingData", out Loaded.CollectActivityData);
        LoadResource("SO_ConPurchaseData", out Loaded.conPurchaseData);
        LoadResource("SO_ActivityManObj", out Loaded.activityManObj);
        LoadResource("SO_CountryCodesData", out Loaded.countryCodesData);
        await Wait.Frames(2);
        await LoadPlayerData();
        await Wait.NextFrame();
        LoadSettingData();
    }

    /// <summary>
    /// The out argument is the LoadedConfig field itself, so each call replaces the table in place.
    /// </summary>
    private static void LoadResource<T>(string name, out T table) where T : class, new() =>
        table = Resources.Load<T>(ResourceFolder + name) ?? new T();
}
