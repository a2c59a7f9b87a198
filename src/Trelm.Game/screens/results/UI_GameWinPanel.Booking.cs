/*
 * Books a won main level in the player's data when NormalWin asks for it. The steps that run at
 * once still see the index of the level just won; raising it and owing the coins wait for one
 * deferred write. Pop-ups go through popUps, which NormalWin has already put on hold, so they wait
 * for the end of the celebration.
 */
namespace Zeltar;

public sealed partial class UI_GameWinPanel
{
    /// <summary>The index of the level whose win first asks for a rating.</summary>
    private const int RatingLevel = 4;

    private void ChangePlayerData()
    {
        var player = DataMgr.PlayerData;
        UXDebug.Log("level：" + player.level, UXDebug.FilterName.Game);
        // Read before the deferred write raises the level, so this is the collectible of the level
        // just won. The Contains check keeps an id from being listed twice.
        if (DataMgr.MainLevelAwardData.GetAward() is { } earned && !player.mainLevelAward.Contains(earned.id))
            player.mainLevelAward.Add(earned.id);
        GlobalRankManager.Instance.ReportData(true);
        if (player.level == RatingLevel)
            popUps.Open(AskForRating);
        Timers.After(0.2f, AskForRatingDaily);

        onlineCoin = DataManager.Passcion_test_a;
        btn_Complete.At<Text>("coinNum1").Value = $"{onlineCoin}";
        OrvikGlobalParam.OrvikEventComplete(player.level + 1, "main");
        // On disk together with a skin that the level unlocks, but not before the first frame of the celebration is drawn.
        Prefs.CommitSoon(() =>
        {
            // Raised first, since the save and the skin check below need the new level. OweWin
            // joins the same write, so that level and reward are stored together.
            player.level++;
            player.SaveData();
            WinReward.OweWin(onlineCoin);
            SkinShopMgr.UnLockCheck(player.level);
        });

        // Comes before piggy.Show, so that a bank started by this win can already appear on the
        // panel.
        UnLockActivity();
        MiniGameSolution.PlayerPrefs.SetInt(ConstData.UnLockLocationCount, ++DataMgr.Instance.unLockLocationCount);
        if (Data.luckyWheelInfo.isStartLuckWheel)
            Data.accumulationCount.Value++;
        Data.fakePvPinfo.AddDoneLevel();
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (ConPurChaseData.unLockType.ConditionPassLevel, 1));
        piggy.Show();
        Data.hundredPersonChallengeInfo.PassLevel();
    }

    // Not on top of an interstitial that this win has shown.
    private void AskForRatingDaily()
    {
        var rating = Data.evaluateInfo;
        var isDue = !rating.isEvaluate && rating.lastTime != TimerSycnMgr.Now.Date;
        if (isDue && DataMgr.PlayerData.level > RatingLevel && !OrvikGlobalParam.chapingBofang)
            popUps.Open(AskForRating);
    }

    private static void AskForRating() => UIManager.ShowView(E_UIPanel.UI_EvaluatePanel, E_UITrans.Min);

    private void UnLockActivity()
    {
        var bank = Data.piggybankInfo;
        if (bank.isStartPiggybank || DataMgr.PlayerData.level < DataManager.piggybank_tset_b || Data.abtest != "2")
            return;
        bank.isStartPiggybank = true;
        bank.Save();
        // 2.1 seconds falls within the celebration's 3.5, so the tip is held and opens at Release.
        if (DataManager.homepage_return_a == 0)
            Timers.After(2.1f, () => popUps.Open(() => UIManager.ShowView(E_UIPanel.UI_PiggyBankTipsPanel, E_UITrans.Min)));
    }
}
