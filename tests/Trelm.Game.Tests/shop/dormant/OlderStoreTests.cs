/*
 * Plays the dormant store through its singleton, then looks at what it writes to Prefs and at what
 * the live SkinShopMgr owns after a reload. A game must be started first, and the store's list
 * must be filled, by InitSkinData or by the demo template, before Skin can find a row.
 */
namespace Trelm.Game.Tests;

/// <summary>The dormant older skin store, whose stored list the live catalogue still reads.</summary>
public sealed class OlderStoreTests : ShopTest
{
    private const string StoredList = """
        [{"id":"1004","name":"old","unlockType":"Unlocked","unlockValue_1":"5"},
         {"id":"1003","unlockType":"Coin"},{"id":"7","unlockType":"Ad"}]
        """;

    private static SkinShopManager Store => SkinShopManager.Instance;

    [Fact]
    public void TheStoredListIsLeftAloneUntilItIsLoadedAndThenFollowsTheCatalogue()
    {
        // Saved is called before InitSkinData on purpose: with nothing loaded yet, a save must not
        // overwrite the player's stored list.
        using var game = Load(Returning((DataKey.OldSkinStore, StoredList)));
        Store.Saved();
        Assert.Equal(StoredList, Prefs.GetString(DataKey.OldSkinStore, ""));

        Store.InitSkinData();
        var saved = RecordJson.Read<List<SkinData>>(Prefs.GetString(DataKey.OldSkinStore, ""))!;
        // Stored rows keep their order and the catalogue's other rows follow. An Unlocked row
        // stays so, while 1003, stored as Coin, takes the catalogue's Ad. Row 1004 also swaps its
        // stored name for another but still has its value 5.
        Assert.Equal(
            ["1004 Unlocked", "1003 Ad", "7 Ad", "1001 Unlocked", "1002 Level"],
            saved.Take(5).Select(skin => $"{skin.id} {skin.unlockType}"));
        Assert.Equal(("冰淇淋车", "5"), (saved[0].name, saved[0].unlockValue_1));
    }

    [Fact]
    public void ProgressCoinsAndVideosUnlockSkinsThatTheNextStartCarriesOver()
    {
        using var game = OnPage("Btn_Home", Player(coins: 600));
        var demo = Resources.Load<Template>("LumoSkinShop/SkinShopDemo")!.Instantiate();
        // Level 8 unlocks nothing by itself; it only turns 1002 from a Level skin into one that
        // coins can buy.
        Assert.Empty(SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, 8));
        Assert.Equal("Coin", Skin("1002").unlockType);
        for (var rank = 0; rank < 3; rank++)
            demo.At<Button>("AddRankBtn").Click();
        Assert.Equal([Skin("1007")], SkinMgr.Instance.waitShowSkin);

        demo.At<Button>("ShowSkinShopBtn").Click();
        // Skin 1004 uses up all 600 coins, so the press on 1002 must buy nothing, and 1002 is
        // missing from the owned skins below.
        Press("1004", "btnADUnload");
        Press("1002", "btnADUnload");
        Press("1004", "btnUsed");
        Assert.Equal((0, "1004"), (Stock.Coins, SkinShopManager.CurrentUsingId));
        Press("1003", "btnADUnload");
        game.WatchVideo();

        game.Reload();
        // Skip(3) passes over the three default skins. The rest come in id order, although 1007
        // was unlocked first and 1003 last.
        Assert.Equal(["1003", "1004", "1007"], SkinShopMgr.allUnLockSkinDic.Skip(3));

        static void Press(string id, string button) => Store.SkinShopPanel!.Node.GetAllInChildren<Item_SkinShop>()
            .Single(cell => cell.GetSkinData() == Skin(id)).Node.At<Button>(button).Click();
    }

    [Fact]
    public void TheSecondCellShowsItsPriceAndBuysItsSkin()
    {
        using var game = Load(Player(coins: 600));
        Store.InitSkinData();
        var cell = Resources.Load<Template>("LumoSkinShop/SkinItemUI")!.Instantiate().Require<SkinItemUI>();
        cell.UpdateInfo(Skin("1004"));
        Assert.Equal(["600"], cell.Node.GetAllInChildren<Text>().Select(text => text.Value));

        cell.Node.At<Button>("UnlockContent/UnlockButton").Click();
        // The cell is handed the row again, so the text checked is what a fresh drawing gives for
        // an owned skin.
        cell.UpdateInfo(Skin("1004"));
        Assert.Equal(["Use"], cell.Node.GetAllInChildren<Text>().Select(text => text.Value));
    }

    /// <summary>
    /// Single throws when the id is missing or doubled, so a lookup before the list is filled fails
    /// at once.
    /// </summary>
    private static SkinData Skin(string id) => Store.GetSkinDataList().Single(skin => skin.id == id);
}
