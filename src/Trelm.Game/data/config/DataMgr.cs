/*
 * Fills one LoadedConfig for the run and exposes it through static accessors. InitFirst loads the
 * two records and the three tables that come first, and Init then fills the remaining tables one
 * after another. Until a table's turn comes, its accessor gives the empty object that LoadedConfig
 * starts with, or null for the two VIP templates. The class also builds leagues of invented
 * players from a name list that it reads once and keeps.
 */
namespace Zeltar;

/// <summary>Loads the configuration assets, the progress record and the settings record, and holds them for the run.</summary>
public partial class DataMgr : MonoSingleton<DataMgr>
{
    /// <summary>How many places of the journey are unlocked.</summary>
    public int unLockLocationCount;

    /// <summary>
    /// Looked up at each read, so after a reload it gives the new record; a reference kept from
    /// before still points to the old one.
    /// </summary>
    public static PlayerData PlayerData => Loaded.PlayerData;
    public static SettingData SettingData => Loaded.SettingData;

    public static SO_CollectActivityData CollectActivityData => Loaded.CollectActivityData;
    public static SO_ConPurchaseData conPurchaseData => Loaded.conPurchaseData;
    public static SO_IAPInfoData so_IapInfoData => Loaded.so_IapInfoData;

    public static SO_MainLevelData MainLevelData => Loaded.MainLevelData;
    public static SO_FXData FXData => Loaded.FXData;
    public static SO_MainLevelAwardData MainLevelAwardData => Loaded.MainLevelAwardData;
    public static SO_PrefabData PrefabData => Loaded.PrefabData;
    public static SO_SkinViewData SkinViewData => Loaded.SkinViewData;
    public static SO_MapData MapData => Loaded.MapData;
    public static SO_ManSkinMeshData ManSkinMeshData => Loaded.ManSkinMeshData;
    public static SO_HeadIconData headIconData => Loaded.headIconData;
    public static SO_ActivityManObj activityManObj => Loaded.activityManObj;
    public static SO_CountryCodesData countryCodesData => Loaded.countryCodesData;
    public static SO_FakeRankData fakeRankData => Loaded.fakeRankData;
    public static SO_ColorData PeopleNormalColor => Loaded.PeopleNormalColor;
    public static SO_ColorData PeopleSMColor => Loaded.PeopleSMColor;
    public static SO_ColorData CarNormalColor => Loaded.CarNormalColor;
    public static SO_ColorData CarSMColor => Loaded.CarSMColor;
    /// <summary>
    /// Null until Init reaches it near its end, unlike the tables, which start empty.
    /// </summary>
    public static Template my_vip_carmark => Loaded.my_vip_carmark;
    public static Template my_vip_carEffect => Loaded.my_vip_carEffect;

    // Loaded on first use.
    public static SO_MainLevelData ChallengeLevelData => Assets.Load<SO_MainLevelData>(ConfigAddress.TravelLevels);
    public static SO_TravelData travelData => Assets.Load<SO_TravelData>(ConfigAddress.TravelDestinations);

    private static LoadedConfig Loaded => Run.Local<LoadedConfig>();

    /// <summary>Loads what <see cref="DataManager"/> needs. A cloud restore runs it again, which replaces both records.</summary>
    public async Task InitFirst()
    {
        // Awaited before the rest, so the progress record has finished loading when the settings
        // and tables follow.
        await LoadPlayerData();
        LoadSettingData();
        Loaded.CollectActivityData = await Assets.LoadAsync<SO_CollectActivityData>(ConfigAddress.CollectTiers);
        Loaded.conPurchaseData = await Assets.LoadAsync<SO_ConPurchaseData>(ConfigAddress.PurchaseChain);
        Loaded.so_IapInfoData = await Assets.LoadAsync<SO_IAPInfoData>(ConfigAddress.PackLabels);
        await Wait.NextFrame();
    }

    /// <summary>
    /// Each load waits for the one before. If one throws, the tables after it keep their initial
    /// values and the closing log line is not written.
    /// </summary>
    public async Task Init()
    {
        Loaded.MainLevelData = await Assets.LoadAsync<SO_MainLevelData>(ConfigAddress.MainLevels);
        Loaded.FXData = await Assets.LoadAsync<SO_FXData>(ConfigAddress.Effects);
        Loaded.MainLevelAwardData = await Assets.LoadAsync<SO_MainLevelAwardData>(ConfigAddress.LevelAwards);
        Loaded.PrefabData = await Assets.LoadAsync<SO_PrefabData>(ConfigAddress.BoardTemplates);
        Loaded.SkinViewData = await Assets.LoadAsync<SO_SkinViewData>(ConfigAddress.CarSkinModels);
        Loaded.MapData = await Assets.LoadAsync<SO_MapData>(ConfigAddress.MapPoints);
        Loaded.ManSkinMeshData = await Assets.LoadAsync<SO_ManSkinMeshData>(ConfigAddress.ManSkinMeshes);
        Loaded.headIconData = await Assets.LoadAsync<SO_HeadIconData>(ConfigAddress.HeadIcons);
        Loaded.activityManObj = await Assets.LoadAsync<SO_ActivityManObj>(ConfigAddress.EventProp);
        Loaded.countryCodesData = await Assets.LoadAsync<SO_CountryCodesData>(ConfigAddress.CountryFlags);
        Loaded.fakeRankData = await Assets.LoadAsync<SO_FakeRankData>(ConfigAddress.Racers);
        Loaded.PeopleNormalColor = await Assets.LoadAsync<SO_ColorData>(ConfigAddress.PeoplePalette);
        Loaded.PeopleSMColor = await Assets.LoadAsync<SO_ColorData>(ConfigAddress.PeoplePaletteColourBlind);
        Loaded.CarNormalColor = await Assets.LoadAsync<SO_ColorData>(ConfigAddress.CarPalette);
        Loaded.CarSMColor = await Assets.LoadAsync<SO_ColorData>(ConfigAddress.CarPaletteColourBlind);
        Loaded.my_vip_carmark = await Assets.LoadAsync<Template>(ConfigAddress.VipCarMark);
        Loaded.my_vip_carEffect = await Assets.LoadAsync<Template>(ConfigAddress.VipBayEffect);
        UXDebug.Log("资源加载完毕", UXDebug.FilterName.Game);
    }

    /// <summary>A league of made-up players, best first; the same seed gives the same league.</summary>
    public static List<FakeRankData> CreateRdmData(int count, int minLevel, int maxLevel, int seed)
    {
        // The pool is read on the first call and kept in LoadedConfig for later ones; a file that
        // gives no list throws.
        if (Loaded.RdmNamePool.Count == 0)
        {
            Loaded.RdmNamePool = RecordJson.Read<List<string>>(Resources.Load<string>(ConfigAddress.PlayerNames))
                ?? throw new AssetException(ConfigAddress.PlayerNames, "not found");
        }

        // The order of the draws decides who is in each league: do not rearrange them.
        var random = new Random(seed);
        // Sorting by a random key draws once for every name in the pool, not just for those taken,
        // so a longer pool changes all leagues. ToList makes those draws happen now, before Rival
        // uses the same generator. The count must be at least 2, because names[0] and names[1] are
        // read below.
        var names = Loaded.RdmNamePool.OrderBy(_ => random.Next()).Take(count).ToList();
        // The upper bound of Next is exclusive: icons run from 1 to 49, frames from 1 to 9, and a
        // drawn level stops at maxLevel - 1. A given level skips its draw.
        FakeRankData Rival(string name, int? level) =>
            new(name, random.Next(1, 50), level ?? random.Next(minLevel, maxLevel), random.Next(1, 10), isPlayer: false);
        // Two rivals are pinned to the ends of the range. With count 10 and levels 5 to 20, eight
        // rivals draw from 5 to 19, one gets 5 and one gets 20, so the league's top is always
        // maxLevel.
        List<FakeRankData> rows =
            [.. names.Skip(2).Select(name => Rival(name, null)), Rival(names[0], minLevel), Rival(names[1], maxLevel)];
        // The sort is stable: rivals on equal levels stay in the order they were drawn.
        return [.. rows.OrderByDescending(row => row.m_lv)];
    }

    private Task LoadPlayerData()
    {
        // An absent key reads as 0 places.
        unLockLocationCount = MiniGameSolution.PlayerPrefs.GetInt(ConstData.UnLockLocationCount, 0);
        // The new record is put in place before Instantiate fills it, so code that reads
        // PlayerData while the task is pending already sees the new object.
        Loaded.PlayerData = new PlayerData();
        return PlayerData.Instantiate();
    }

    private static void LoadSettingData()
    {
        Loaded.SettingData = new SettingData();
        SettingData.Instantiate();
    }
}
