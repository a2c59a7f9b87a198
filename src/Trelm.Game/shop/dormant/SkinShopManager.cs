namespace Zeltar;

/// <summary>
/// The older skin store: a list of <see cref="SkinData"/>, stored whole. The running game never loads it;
/// <see cref="SkinShopMgr"/> only carries over the skins that its stored list marks as owned.
/// </summary>
public sealed partial class SkinShopManager : Component
{
    public const string CataloguePath = "LumoSkinShop/ShopDataJson";
    public const string PanelPath = "LumoSkinShop/SkinShopPanel";

    // Events of the mini-game bus. All but the last carry the record; that one carries a cost.
    public const string UnlockRequested = "OnSkinItemUIUnlockBtnClick";
    public const string UseRequested = "OnSkinItemUIUseBtnClick";
    public const string SkinUsed = "LumoMiniGameUse";
    public const string Bought = "LumoMiniGameBuy";

    private const string UsingIdKey = "MiniGameUsingIdKey";
    private const string ProgressKeyPrefix = "MiniGameUnlockTypeValueKey";

    private List<SkinData>? _skinDataList;

    public static SkinShopManager Instance =>
        World.FindComponent<SkinShopManager>() ?? new Node("SkinShopManager") { KeptAcrossScenes = true }.Add<SkinShopManager>();

    public static string CurrentUsingId
    {
        get => Store.GetString(UsingIdKey, "");
        set => Store.SetString(UsingIdKey, value);
    }

    public SkinShopPanel? SkinShopPanel { get; private set; }

    private static ICustomPlayerPrefs Store => MiniGameSolution.PlayerPrefs;

    public static void ShowSkinPanel(int orderInLayer)
    {
        var store = Instance;
        if (store.SkinShopPanel is null)
        {
            var root = Resources.Load<Template>(PanelPath)!.Instantiate(store.Node);
            root.Require<Canvas>().SortOrder = orderInLayer;
            store.SkinShopPanel = root.Require<SkinShopPanel>();
        }
        store.SkinShopPanel.Show(store.GetSkinDataList());
    }

    public static void UpdateSkinPanelInfo() => Instance.SkinShopPanel?.UpdateInfo(Instance.GetSkinDataList());

    /// <summary>Empty until <see cref="InitSkinData"/>.</summary>
    public List<SkinData> GetSkinDataList() => _skinDataList ?? [];

    public void InitSkinData()
    {
        var catalogue = RecordJson.Read<List<SkinData>>(Resources.Load<string>(CataloguePath))!;
        if (RecordJson.Read<List<SkinData>>(Store.GetString(DataKey.OldSkinStore, "")) is { } stored)
        {
            _skinDataList = Merge(stored, catalogue);
        }
        else
        {
            _skinDataList = catalogue;
            CurrentUsingId = catalogue[0].id!;
        }
        SaveData();
        MiniGameEventManager.StartListening(UnlockRequested, UnlockSkin);
        MiniGameEventManager.StartListening(UseRequested, UseSkin);
    }

    /// <summary>Does nothing before the list is loaded, which would wipe the stored one.</summary>
    public void SaveData()
    {
        if (_skinDataList is null)
            return;
        RecordStore.Save(DataKey.OldSkinStore, _skinDataList);
        MiniGameSolution.DebugLog("皮肤数据存储成功 数量" + _skinDataList.Count);
    }

    public void Saved() => SaveData();

    /// <summary>Brings the stored records up to date. An owned skin stays owned, and a stored price stays as it is.</summary>
    private static List<SkinData> Merge(List<SkinData> stored, List<SkinData> catalogue)
    {
        var byId = stored.ToDictionary(skin => skin.id!);
        foreach (var listed in catalogue)
        {
            if (byId.TryAdd(listed.id!, listed))
            {
                stored.Add(listed);
                MiniGameSolution.DebugLog("新增皮肤数据 id" + listed.id);
                continue;
            }
            var skin = byId[listed.id!];
            skin.name = listed.name;
            skin.skinIconPath = listed.skinIconPath;
            skin.unlockValue = listed.unlockValue;
            skin.unlockTypeIconPath = listed.unlockTypeIconPath;
            skin.lockText = listed.lockText;
            if (skin.unlockType != nameof(UnlockType.Unlocked))
                skin.unlockType = listed.unlockType;
        }
        return stored;
    }
}
