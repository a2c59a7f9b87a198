namespace Zeltar;

/// <summary>The developer panel's unlocks.</summary>
internal static class Cheats
{
    private const int AwardIds = 200;
    private const int SkinsOfAKind = 100;

    private static readonly int[] FirstSkinIds = [1000, 2000, 3000];

    /// <summary>Every collectible and every skin. The skins are stored by their manager's next save.</summary>
    public static void UnlockAll()
    {
        AddMissing(DataMgr.PlayerData.mainLevelAward, Enumerable.Range(0, AwardIds));
        AddMissing(SkinShopMgr.allUnLockSkinDic,
            FirstSkinIds.SelectMany(first => Enumerable.Range(first, SkinsOfAKind)).Select(id => $"{id}"));
        DataMgr.PlayerData.SaveData();
    }

    /// <summary>The skins of the older shop, if that has been loaded.</summary>
    public static void UnlockOlderSkins()
    {
        if (World.FindComponent<SkinShopManager>() is not { } shop)
            return;
        foreach (var skin in shop.GetSkinDataList())
        {
            skin.unlockType = nameof(UnlockType.Unlocked);
            MiniGameEventManager.TriggerEvent(SkinShopManager.UnlockRequested, skin);
        }
        shop.Saved();
    }

    private static void AddMissing<T>(List<T> owned, IEnumerable<T> all) => owned.AddRange([.. all.Except(owned)]);
}
