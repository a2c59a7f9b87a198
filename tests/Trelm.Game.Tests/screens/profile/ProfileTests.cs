/*
 * Checks the profile window: renaming, choosing a picture, unlocking frames and turning pages.
 * InProfile opens it for a player stored as "Bo", and the tests then compare the live values in
 * Data with Stored, which is read from the saved preferences. That difference matters, because a
 * choice changes the live value at once but must reach the preferences only under certain
 * conditions.
 */
namespace Trelm.Game.Tests;

public sealed class ProfileTests
{
    internal const string Profile = "UI_PlayerInfoPanel";

    /// <summary>
    /// Parsed anew from the preferences at each use, so it shows what has been saved so far and not
    /// what the window currently displays.
    /// </summary>
    private static DataManager.PlayerInfo Stored => RecordJson.Read<DataManager.PlayerInfo>(Prefs.GetString(DataKey.PLAYERINFO))!;

    /// <summary>
    /// Three answers to a check of "Ada": accepted, the name is stored; refused, a generated
    /// "Player" name takes its place; with code 503, "Bo" stays. The first two use up a rename and
    /// leave 2 of 3, the failed check costs nothing.
    /// </summary>
    [Theory]
    [InlineData("200", true, "^Ada$", 2)]
    [InlineData("200", false, @"^Player\d{4,5}$", 2)]
    [InlineData("503", false, "^Bo$", 3)]
    public void OnlyTheNameThatWasSentAndAcceptedIsStored(string code, bool accepted, string stored, int renamesLeft)
    {
        using var game = InProfile();
        TypeName(game, "Ada");

        // Without a frame in between, so that this answer comes before the service's own.
        game.Node($"{Profile}/btn_Save").Require<Button>().Click();
        // The field is changed after the name was sent. If the answer were applied to the field's
        // present text, "Unchecked" would be stored in place of "Ada".
        game.Node($"{Profile}/InputField (Legacy)").Require<InputField>().Value = "Unchecked";
        Data.GetHead("38");
        Assert.Equal("Bo", Stored.playerName);
        OrvikSDKManager.I.checkThirdSensitiveInfoCallback(RecordJson.Write(new { code, data = new { levelFlag = accepted } }));
        game.Step(1);

        Assert.Matches(stored, Stored.playerName);
        Assert.Equal($"{renamesLeft}/3", game.Text($"{Profile}/ChangeCount"));
    }

    /// <summary>
    /// The name fails in two ways, by being offline or by being blank. Either way the name goes
    /// back to "Bo" and no rename is spent, while the picture with id "2" is saved.
    /// </summary>
    [Theory]
    [InlineData("Ada", true)]
    [InlineData("  ", false)]
    public void AnOfflineOrBlankNameIsPutBackButThePictureIsStoredAtOnce(string name, bool offline)
    {
        using var game = InProfile(offline);
        game.Tap(Cell(1, "ButtonUse"));
        TypeName(game, name);
        game.Tap($"{Profile}/btn_Save");
        game.Step(1);
        Assert.Equal("Bo", game.Text($"{Profile}/txt_name"));
        Assert.Equal(("Bo", "2", 3), (Stored.playerName, Stored.iconId, Stored.nameCheckCount));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.0)]
    public void ClosingDropsWhatWasNotSavedHoweverSoonItIsReopened(double pause)
    {
        using var game = InProfile();
        game.Tap(Cell(1, "ButtonUse"));
        TypeName(game, "Unchecked");
        // Proves that the choice had reached the live data, so that its absence after closing is
        // not just a tap that missed.
        Assert.Equal("2", Data.iconId.Value);
        game.Tap($"{Profile}/btn_Quit");
        game.Step(pause);

        game.Open("UI_MainPanel/Btn_Head", Profile);
        // Saving straight after reopening would write any leftover of the dropped name or picture.
        game.Tap($"{Profile}/btn_Save");
        game.Step(1);
        Assert.Equal(("Bo", "1"), (Stored.playerName, Stored.iconId));
    }

    [Fact]
    public void TheNameIsLockedWithoutRenamesAndFreedWhenTheyComeBack()
    {
        using var game = InProfile();
        // Three renames are available, so A, B and C are taken and D must change nothing.
        foreach (var name in new[] { "A", "B", "C", "D" })
            Rename(name);
        Assert.Equal("C", Stored.playerName);

        Data.changeNameCheckCount.Value = 3;
        Rename("E");
        Assert.Equal("E", Stored.playerName);

        void Rename(string name)
        {
            TypeName(game, name);
            game.Tap($"{Profile}/btn_Save");
            game.Step(3);
        }
    }

    [Fact]
    public void FramesAreUnlockedByTheirPriceOrAVideoAndStayUnlocked()
    {
        using var game = InProfile();
        game.Tap($"{Profile}/Toggle2");
        var frames = DataMgr.headIconData.borderIconList;
        var sold = frames.FindIndex(row => row.unLockType == "Coin");
        var advertised = frames.FindIndex(row => row.unLockType == "AD");
        // One coin short of the price: the frame stays "1" and the shop opens instead. The shop is
        // then hidden to get back to the grid, and one more coin pays the price exactly and leaves
        // 0.
        Data.coinNum.Value = frames[sold].unLockValue - 1;
        game.Tap(Cell(sold, "ButtonCoin"));
        Assert.Equal("1", Data.frameId.Value);
        game.WaitFor("UI_ShopPanel");
        UIManager.HideView(E_UIPanel.UI_ShopPanel);

        Data.coinNum.Value++;
        game.Tap(Cell(sold, "ButtonCoin"));
        Assert.Equal((0, frames[sold].m_id), (Data.coinNum.Value, Data.frameId.Value));
        game.Tap(Cell(advertised, "ButtonAD"));
        game.WatchVideo();
        Assert.True(game.Shows(Cell(advertised, "Tick")));

        game.Tap($"{Profile}/btn_Quit");
        game.Step(0.5);
        // Closing without saving drops the worn frame back to "1", yet both unlocked frames stay
        // in the stored list, as they were paid for.
        Assert.Equal("1", Stored.frameId);
        Assert.All([sold, advertised], index => Assert.Contains(frames[index].m_id, Stored.unLockedFrameIconList));
    }

    [Fact]
    public void ADragTurnsThePageAndATabGoesBackToTheFirst()
    {
        using var game = InProfile();
        var grid = game.Node($"{Profile}/ScrollView1").ScreenRect;
        // Drags from right to left over 80 % of the grid's width, from 40 % right of its centre to
        // 40 % left of it.
        game.Drag(grid.Center + new Vector2(grid.Width * 0.4f, 0), grid.Center - new Vector2(grid.Width * 0.4f, 0), 0.3);
        game.Step(1);
        Assert.Equal(1, MarkedDot());

        game.Tap($"{Profile}/Toggle2");
        game.Tap($"{Profile}/Toggle1");
        game.Step(1);
        Assert.Equal(0, MarkedDot());
        Assert.True(game.Shows(Cell(0, "Tick")));

        // A dot is marked when its first child is active. The result is the index from zero, or -1
        // if no dot is marked.
        int MarkedDot() => game.Node($"{Profile}/DotCtrl").Children.ToList().FindIndex(dot => dot.Children[0].ActiveSelf);
    }

    /// <summary>
    /// Clears the field with 14 backspaces before typing, so an old name of up to 14 characters
    /// leaves nothing behind. The profile window must be open.
    /// </summary>
    internal static void TypeName(TestGame game, string name)
    {
        game.Tap($"{Profile}/btn_Change");
        for (var i = 0; i < 14; i++)
            game.Press(Key.Backspace);
        game.Type(name);
    }

    private static string Cell(int index, string part) => $"{Profile}/Grid_HeadIcon[{index}]/{part}";

    /// <summary>
    /// The offline setting has to be in place before the game starts. The name is saved before the
    /// window opens, so that Stored and the window both begin with "Bo".
    /// </summary>
    private static TestGame InProfile(bool offline = false)
    {
        var setup = Quiet(25);
        setup.Settings["offline"] = offline;
        var game = setup.OnMenu();
        Data.playerName.Value = "Bo";
        Data.M_PlayerInfo.Save();
        game.Open("UI_MainPanel/Btn_Head", Profile);
        return game;
    }
}
