/*
 * Checks the skin catalogue against the assets and texts it refers to, then the ways in which
 * ownership changes: stored data at loading, direct grants, levels reached and wins. SkinShopMgr
 * holds the state as statics, so each test starts its own game before reading it. Reloading within
 * a test shows what was really stored and not merely held in memory.
 */
namespace Trelm.Game.Tests;

/// <summary>The catalogue, and what <see cref="SkinShopMgr"/> loads, grants and selects.</summary>
public sealed class SkinOwnershipTests : ShopTest
{
    /// <summary>
    /// Keeps the collection's own order, so the tests that compare this text check the order of
    /// gaining as well as the contents.
    /// </summary>
    private static string Owned => string.Join(' ', SkinShopMgr.allUnLockSkinDic);

    [Fact]
    public void EveryRowHasItsModelsItsTextsAndAReadableRule()
    {
        using var game = Load(Player());
        var english = Localization.GetTable(StringLocalization.StringTableName, Localization.SelectedLocale);

        Assert.All(SkinShopMgr.carDataList, row => Assert.Contains(DataMgr.SkinViewData.datas, skin => $"{skin.id}" == row.id));
        Assert.All(SkinShopMgr.manDataList, row =>
            Assert.Contains(DataMgr.ManSkinMeshData.manSkinMeshList, man => man.id == row.id));
        // The first map row is skipped because the default map is a tour of other maps and has no
        // template under its own id.
        Assert.All(SkinShopMgr.mapDataList.Skip(1), row =>
            Assert.True(Assets.Exists($"{MapSwtichMgr.MapAddress}{row.id}.template")));
        // The parts must come as vehicle, passenger, map. A part without a row yields null and
        // fails too.
        Assert.All(SkinShopMgr.data.specialDataList, row =>
            Assert.Equal(["Car", "Man", "Map"], row.BundleParts.Select(id => SkinShopMgr.RowOf(id)?.group)));
        Assert.All(SkinShopMgr.allDataList, row =>
        {
            // Unlock must not be 0, and a level or price of int.MaxValue counts as unreadable. The
            // id is passed along to name the failing row.
            Assert.True(row is { Unlock: not 0, Level: < int.MaxValue, Price: < int.MaxValue }, row.id);
            Assert.NotNull(english[row.name]);
            Assert.True(row.lockedText == "" || english[row.lockedText] is not null, row.id);
        });

        // Two skins earned by one win would share one pop-up.
        Assert.Distinct(SkinShopMgr.allDataList.Where(row => row.Unlock == SkinUnLockType.Level).Select(row => row.Level));
    }

    [Theory]
    [InlineData(DataKey.All_unlockSkin, """["3005","9"]""", "3005 9 1001 2001 3001")]
    [InlineData(DataKey.All_unlockSkin, "[oops", "1001 2001 3001")]
    [InlineData(DataKey.OldSkinDic, """{"1004":true,"1003":false,"1002":true}""", "1001 2001 3001 1004 1002")]
    [InlineData(DataKey.OldSkinDic, """{"1004":"yes""", "1001 2001 3001")]
    [InlineData(DataKey.OldSkinStore, """[{"id":"1005","unlockType":"Ad"},{"id":"1006","unlockType":"Unlocked"},null]""",
        "1001 2001 3001 1006")]
    [InlineData(DataKey.OldSkinStore, "{", "1001 2001 3001")]
    public void StoredAndOlderOwnershipIsMergedOnceAndUnreadableTextIsSkipped(string key, string text, string owned)
    {
        // Ids under the current key are kept even without a row, like 9, and the missing defaults
        // are added behind them. From the older dictionary only true entries count, and from the
        // older store only Unlocked rows; these follow the defaults.
        using var game = Load(Returning((key, text)));
        Assert.Equal(owned, Owned);

        // A second loading must give the same list: nothing is added twice, and nothing taken from
        // an older key is lost.
        game.Reload();
        Assert.Equal(owned, Owned);
    }

    [Fact]
    public void CurrentIdsWithoutARowOfTheirKindFallBackToTheDefaults()
    {
        using var game = Load(Returning(
            (DataKey.Current_CarID, "1099"), (DataKey.Current_ManID, "1002"), (DataKey.Current_MapID, "../x")));

        // Each slot is wrong in its own way: 1099 and "../x" have no row, while 1002 has one but
        // is a vehicle stored as the passenger.
        Assert.Equal(("1001", "2001", "3001"), Current);
        Assert.Equal(1001, SkinShopMgr.curCarSkin.id);
    }

    [Theory]
    [InlineData("1009", "1009", "Racer")]
    [InlineData("4001", "1016 2005 3009", "Halloween Set")]
    [InlineData("3004", "3004", null)]
    [InlineData("2007", "2007", null)]
    [InlineData("1099", "1099", null)]
    [InlineData("1001", "", null)]
    [InlineData("4002", "", null)]
    public void AGrantIsKeptAndANewVehiclePassengerOrBundleIsPresented(string id, string gained, string? presented)
    {
        using var game = Load(Player());
        // Bundle 4001 is stored as its three parts but presented once, under its own name. The map
        // 3004, the passenger 2007 and the unknown 1099 are kept without a pop-up; 1001, already
        // owned, and 4002 add nothing.
        SkinShopMgr.unLockAction!(id);
        game.Step(0.5);
        Assert.Equal(presented, game.Shows(NewSkin) ? game.Text(NewSkin + "/txt_Reward") : null);

        game.Reload();
        // Trim removes the space left behind when nothing is gained.
        Assert.Equal($"1001 2001 3001 {gained}".Trim(), Owned);
    }

    [Fact]
    public void LevelsGrantOnlyTheSkinsThatCostNothingMore()
    {
        using var game = Load(Player());
        // The limit is inclusive: 1005 is absent at 24 and granted at 25. Skins such as 1008,
        // which cost coins after their level, are not granted by level alone, and the second call
        // does not repeat 1002.
        SkinShopMgr.UnLockCheck(24);
        Assert.Equal("1001 2001 3001 1002 3002", Owned);

        SkinShopMgr.UnLockCheck(25);
        Assert.Equal("1001 2001 3001 1002 3002 1005", Owned);
    }

    [Fact]
    public void ASkinEarnedByAWinIsPresentedOverTheWinPanelEvenIfThePopUpWasUsedBefore()
    {
        // Seven levels are won beforehand, so the win below is the eighth, the one that earns
        // 1002, the Taxi.
        var setup = Player(level: 7);
        setup.Prefs[DataKey.Evaluate] = """{"isEvaluate":true}""";
        using var game = OnPage("Btn_Home", setup);
        // This grant makes the pop-up open and close once before the win, so the later one reuses
        // it.
        SkinShopMgr.unLockAction!("1003");
        game.WaitFor(NewSkin);
        game.Tap(NewSkin + "/btn_Return");
        game.Tap("UI_MainPanel/Btn_Play");
        game.WaitFor("UI_GamePanel");
        game.Autoplay();
        game.WaitFor(NewSkin);
        game.Step(4);

        // The four seconds stepped above let the win panel arrive too. Of the two panels, the
        // pop-up must be the last in the list, so it lies on top.
        Assert.Equal(NewSkin, game.Panels.Last(panel => panel is NewSkin or "UI_GameWinPanel"));
        Assert.Equal("Taxi", game.Text(NewSkin + "/txt_Reward"));
    }

    [Fact]
    public void WithoutARowThePopUpOnlyCloses()
    {
        using var game = OnPage("Btn_Home", Player());
        UIManager.ShowView(E_UIPanel.UI_GetRewardPanel, E_UITrans.Min, "not a row");
        game.WaitFor(NewSkin);
        // With an id that has no row there is nothing to wear, so even the use button must close
        // the pop-up and leave the selection alone.
        game.Tap(NewSkin + "/btn_UseReward");

        Assert.False(game.Shows(NewSkin));
        Assert.Equal(("1001", "2001", "3001"), Current);
    }
}
