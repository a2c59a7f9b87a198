namespace Zeltar;

// Loading and saving, with the carry-over of what older versions of the game stored.
public static partial class SkinShopMgr
{
    private static ICustomPlayerPrefs Store => MiniGameSolution.PlayerPrefs;

    /// <summary>Runs at start-up, and again when a cloud restore has rewritten the stored keys.</summary>
    public static void GetData()
    {
        State.Catalogue = Assets.Load<SO_SkinShopData>(ConfigAddress.SkinCatalogue);
        State.AllRows = [.. carDataList, .. manDataList, .. mapDataList, .. data.specialDataList];

        State.Car = Listed(Store.GetString(DataKey.Current_CarID, DefaultCar), carDataList, DefaultCar);
        State.Man = Listed(Store.GetString(DataKey.Current_ManID, DefaultMan), manDataList, DefaultMan);
        State.Map = Listed(Store.GetString(DataKey.Current_MapID, DefaultMap), mapDataList, DefaultMap);
        State.CarModels = ModelsOf(currentCarId);

        State.Owned = Stored<List<string>>(DataKey.All_unlockSkin) ?? [DefaultCar, DefaultMan, DefaultMap];
        foreach (var id in OlderFlags().Concat(OlderStore()).Concat(OwnedFromTheStart(allDataList)))
        {
            if (!Owns(id))
                allUnLockSkinDic.Add(id);
        }
        UXDebug.Log("当前玩家皮肤有:" + string.Concat(allUnLockSkinDic.Select(id => id + "/")), UXDebug.FilterName.Game);
        SaveData();
    }

    public static void SaveData()
    {
        var json = RecordJson.Write(allUnLockSkinDic);
        Store.SetString(DataKey.All_unlockSkin, json);
        UXDebug.Log("保存皮肤数据" + json, UXDebug.FilterName.Game);
        Store.Save();
    }

    private static IEnumerable<string> OlderFlags() =>
        Stored<OrderedDictionary<string, bool>>(DataKey.OldSkinDic)?.Where(flag => flag.Value).Select(flag => flag.Key)
        ?? OwnedFromTheStart(carDataList);

    private static IEnumerable<string> OlderStore() =>
        (Stored<List<SkinData?>>(DataKey.OldSkinStore) ?? [])
        .Where(skin => skin?.unlockType == nameof(UnlockType.Unlocked)).Select(skin => skin!.id).OfType<string>();

    private static IEnumerable<string> OwnedFromTheStart(List<SkinShopData> rows) =>
        rows.Where(row => row is { Unlock: SkinUnLockType.Unlocked, id: ['1' or '2' or '3', ..] }).Select(row => row.id);

    /// <summary>Null when the key is absent or unreadable; an item that cannot be read is left out.</summary>
    private static T? Stored<T>(string key) where T : class, new() => RecordStore.LoadStored<T>(key);
}
