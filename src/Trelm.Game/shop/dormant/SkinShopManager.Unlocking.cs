/*
 * Moves skins from locked to owned, by progress, by video or by coins, and puts an owned skin in
 * use. A skin's state is its unlockType text, which KindOf parses and the methods here overwrite
 * in the record itself. Each change of it is followed by SaveAndRedraw, so storage and panel keep
 * up with the list. UnlockSkin and UseSkin are the bus listeners that InitSkinData registers,
 * which is why they take an object.
 */
namespace Zeltar;

// The older store's unlock rules.
public sealed partial class SkinShopManager
{
    /// <summary>Stores the player's progress of one kind, and returns the skins that it unlocks.</summary>
    public static List<SkinData> UpdateUnlockTypeValue(UnlockType type, int value)
    {
        // Each kind has its own key, made of the prefix and the enum name, so renaming an enum
        // value would lose its stored progress.
        Store.SetInt(ProgressKeyPrefix + type, value);
        return Instance.CheckAutoUnlock();
    }

    public int GetUnlockTypeValue(UnlockType type) => Store.GetInt(ProgressKeyPrefix + type, 0);

    /// <summary>A reached level only puts its skin on sale; any other reached threshold unlocks the skin.</summary>
    public List<SkinData> CheckAutoUnlock()
    {
        List<SkinData> unlocked = [];
        foreach (var skin in GetSkinDataList())
        {
            var kind = KindOf(skin);
            // These kinds are ruled out before the parse, so their unlockValue need not be a
            // number. For the others it must be, and reaching it exactly is enough.
            if (kind is UnlockType.Ad or UnlockType.Coin or UnlockType.Unlocked
                || GetUnlockTypeValue(kind) < int.Parse(skin.unlockValue!))
                continue;
            if (kind == UnlockType.Level)
            {
                // With an unlockValue of "5" and a level of 5, the skin becomes a Coin skin. It is
                // not in the returned list, and later checks skip it.
                skin.unlockType = nameof(UnlockType.Coin);
                continue;
            }
            skin.unlockType = nameof(UnlockType.Unlocked);
            unlocked.Add(skin);
            // An unlocked skin is skipped by the next check, so it is queued here just once.
            SkinMgr.Instance.waitShowSkin.Add(skin);
        }
        SaveAndRedraw();
        return unlocked;
    }

    public void UnlockSkin(object record)
    {
        var skin = (SkinData)record;
        switch (KindOf(skin))
        {
            case UnlockType.Ad or UnlockType.Share:
                UnlockByVideo(skin);
                break;
            case UnlockType.Level or UnlockType.Coin:
                UnlockByCoins(skin);
                break;
            // DailySign and Ranking skins end here, as only CheckAutoUnlock unlocks them.
            default:
                MiniGameSolution.DebugLog("条件未达成");
                break;
        }
    }

    public void UseSkin(object record)
    {
        var skin = (SkinData)record;
        if (KindOf(skin) != UnlockType.Unlocked)
            return;
        // The id is stored before the redraw, because the cells compare their own id with it.
        CurrentUsingId = skin.id!;
        UpdateSkinPanelInfo();
        MiniGameEventManager.TriggerEvent(SkinUsed, skin);
    }

    /// <summary>
    /// Throws if the text is null or names no enum value.
    /// </summary>
    internal static UnlockType KindOf(SkinData skin) => Enum.Parse<UnlockType>(skin.unlockType!);

    private void UnlockByVideo(SkinData skin)
    {
        if (!MiniGameSolution.Ad.IsRewardAdAvailable)
            return;
        // Read before the ad, because the callback overwrites the kind and the test would then
        // fail.
        var shared = KindOf(skin) == UnlockType.Share;
        OrvikGlobalParam.OrvikEventVideo("unlock_skin", DataMgr.PlayerData.level + 1, "main");
        MiniGameSolution.Ad.ShowRewardAd(() =>
        {
            skin.unlockType = nameof(UnlockType.Unlocked);
            MiniGameSolution.DebugLog("解锁新皮肤 " + skin.id);
            UIManager.ShowView(E_UIPanel.UI_GetRewardPanel, E_UITrans.Min, false, skin);
            if (shared)
                EventMgr.Instance.EventTrigger(E_Event.Item_SkinDataCallBack, skin);
            SaveAndRedraw();
        });
    }

    private void UnlockByCoins(SkinData skin)
    {
        // The price is unlockValue_1, while unlockValue holds the progress threshold. With 300
        // coins and a price of 300 the purchase goes through and leaves 0.
        var (coins, price) = (DataManager.Instance.coinNum, int.Parse(skin.unlockValue_1!));
        if (coins.Value < price)
        {
            MiniGameSolution.DebugLog("资源不足");
            return;
        }
        coins.Value -= price;
        skin.unlockType = nameof(UnlockType.Unlocked);
        SaveAndRedraw();
    }

    /// <summary>
    /// Before the panel has first been shown there is nothing to redraw, and only the save takes
    /// effect.
    /// </summary>
    private void SaveAndRedraw()
    {
        SaveData();
        UpdateSkinPanelInfo();
    }
}
