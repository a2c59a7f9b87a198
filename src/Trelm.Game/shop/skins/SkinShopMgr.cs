namespace Zeltar;

// PENDING(shop): the least that the cloud save and the purchases need; replace the whole file.
public static class SkinShopMgr
{
    public static string currentCarId => State.Car;
    public static SkinViewData curCarSkin => DataMgr.SkinViewData.datas.Find(skin => skin.id.ToString() == currentCarId);
    public static string currentManID => State.Man;
    public static string currentMapID => State.Map;
    public static List<string> allUnLockSkinDic => State.Owned;
    public static ref Action<string>? unLockAction => ref State.Unlock;

    private static Skins State => Run.Local<Skins>();

    public static void Init()
    {
        GetData();
        unLockAction += id =>
        {
            State.Owned = [.. State.Owned.Union([id])];
            RecordStore.Save(DataKey.All_unlockSkin, State.Owned);
        };
    }

    public static void GetData()
    {
        var store = MiniGameSolution.PlayerPrefs;
        State.Car = store.GetString(DataKey.Current_CarID, "1001");
        State.Man = store.GetString(DataKey.Current_ManID, "2001");
        State.Map = store.GetString(DataKey.Current_MapID, "3001");
        State.Owned = [.. RecordStore.Load<List<string>>(DataKey.All_unlockSkin).Union(["1001", "2001", "3001"])];
    }

    private sealed class Skins
    {
        public string Car = "1001";
        public string Man = "2001";
        public string Map = "3001";
        public List<string> Owned = [];
        public Action<string>? Unlock;
    }
}

// PENDING(shop): the catalogue row.
public class SkinShopData;
