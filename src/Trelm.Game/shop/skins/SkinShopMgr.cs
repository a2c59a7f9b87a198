namespace Zeltar;

/// <summary>
/// The skin catalogue, the skins that the player owns and the current one of each kind. The first digit of an id is its
/// kind: 1 vehicle, 2 passenger, 3 map, 4 a bundle of one of each. Features go through <see cref="unLockAction"/> and
/// <see cref="useAction"/>.
/// </summary>
public static partial class SkinShopMgr
{
    private const string DefaultCar = "1001";
    private const string DefaultMan = "2001";
    private const string DefaultMap = "3001";

    /// <summary>The travel race's prizes, which it presents itself.</summary>
    public static readonly IReadOnlyList<string> dontShowGetPanelList = ["1015", "3008", "2007", "2008"];

    public static SO_SkinShopData data => State.Catalogue;
    public static List<SkinShopData> carDataList => data.carSkinList;
    public static List<SkinShopData> manDataList => data.manSkinDataList;
    public static List<SkinShopData> mapDataList => data.mapSkinDataList;
    public static List<SkinShopData> allDataList => State.AllRows;

    /// <summary>The owned ids. It may hold repeats, and ids that have no row.</summary>
    public static List<string> allUnLockSkinDic => State.Owned;

    public static string currentCarId => State.Car;
    public static string currentManID => State.Man;
    public static string currentMapID => State.Map;
    public static SkinViewData curCarSkin => State.CarModels;

    /// <summary>Grants the skin with this id. Null until <see cref="Init"/>, as is <see cref="useAction"/>.</summary>
    public static ref Action<string>? unLockAction => ref State.Unlock;

    /// <summary>Makes the skin with this id current, owned or not.</summary>
    public static ref Action<string>? useAction => ref State.Use;

    /// <summary>Raised after every grant and every change of a current skin.</summary>
    public static ref Action? UpdateAction => ref State.Update;

    private static Wardrobe State => Run.Local<Wardrobe>();

    public static void Init()
    {
        GetData();
        useAction += UseSkin;
        unLockAction += UnLockedSkin;
    }

    public static bool Owns(string id) => allUnLockSkinDic.Contains(id);

    public static bool IsCurrent(SkinShopData skin) => skin.id == skin.group switch
    {
        "Car" => currentCarId,
        "Man" => currentManID,
        "Map" => currentMapID,
        _ => null,
    };

    public static SkinShopData? RowOf(string id) => allDataList.Find(row => row.id == id);

    /// <summary>Grants every skin that <paramref name="level"/> won main levels earn by themselves.</summary>
    public static void UnLockCheck(int level)
    {
        foreach (var row in carDataList.Concat(manDataList).Concat(mapDataList))
        {
            if (row.Unlock == SkinUnLockType.Level && row.Level <= level)
                UnLockedSkin(row.id);
        }
    }

    public static void UnLockedSkin(string id)
    {
        UXDebug.Log("解锁皮肤" + id, UXDebug.FilterName.Game);
        var row = RowOf(id);
        if (id is ['4', ..])
            allUnLockSkinDic.AddRange(row?.BundleParts.Take(3) ?? []);
        else if (Owns(id))
            return;
        else
            allUnLockSkinDic.Add(id);

        SaveData();
        UpdateAction?.Invoke();
        if (row is not null && id is ['1' or '2' or '4', ..] && !dontShowGetPanelList.Contains(id))
            UIManager.ShowView(E_UIPanel.UI_GetRewardPanel, E_UITrans.Min, row);
    }

    public static void UseSkin(string id)
    {
        UXDebug.Log("使用皮肤" + id, UXDebug.FilterName.Game);
        switch (id)
        {
            case ['1', ..]:
                foreach (var seats in (int[])[4, 6, 10, 12, 14])
                    PoolMgr.Instance.RemoveInScene($"{currentCarId}_{seats}");
                UseCar(id);
                break;
            case ['2', ..]:
                UseMan(id);
                break;
            case ['3', ..]:
                UseMap(id);
                break;
            case ['4', ..]:
                var parts = RowOf(id)?.BundleParts is { Length: >= 3 } whole ? whole : [DefaultCar, DefaultMan, DefaultMap];
                UseCar(parts[0]);
                UseMan(parts[1]);
                UseMap(parts[2]);
                break;
        }
        UpdateAction?.Invoke();
    }

    internal static SkinViewData ModelsOf(string carId) => DataMgr.SkinViewData.datas.Find(skin => $"{skin.id}" == carId);

    private static void UseCar(string id)
    {
        Store.SetString(DataKey.Current_CarID, State.Car = Listed(id, carDataList, DefaultCar));
        State.CarModels = ModelsOf(currentCarId);
    }

    private static void UseMan(string id) =>
        Store.SetString(DataKey.Current_ManID, State.Man = Listed(id, manDataList, DefaultMan));

    private static void UseMap(string id) =>
        Store.SetString(DataKey.Current_MapID, State.Map = Listed(id, mapDataList, DefaultMap));

    /// <summary>The board has no models for an id without a row, and a map's id goes into an address.</summary>
    private static string Listed(string id, List<SkinShopData> rows, string fallback) =>
        rows.Exists(row => row.id == id) ? id : fallback;

    private sealed class Wardrobe
    {
        public SO_SkinShopData Catalogue = new();
        public List<SkinShopData> AllRows = [];
        public List<string> Owned = [];
        public string Car = DefaultCar;
        public string Man = DefaultMan;
        public string Map = DefaultMap;
        public SkinViewData CarModels;
        public Action<string>? Unlock;
        public Action<string>? Use;
        public Action? Update;
    }
}
