/*
 * UI_MainPanel calls ShowFristTimeOpen a moment after each show. The first call may queue several
 * offers; later ones try an unlock notice, then the notice of a lost challenge, and count the
 * return towards the next ice-break offer only if neither was shown. Remote settings in
 * DataManager and the player's data decide what is due.
 */
namespace Zeltar;

/// <summary>Decides what pops up over the menu: the offers after a start, and at most one notice on each return.</summary>
internal sealed class MenuPopups
{
    /// <summary>Returns to the menu since the last ice-break offer.</summary>
    private int backMainTime;

    private static DataManager Data => DataManager.Instance;

    private static int Level => DataMgr.PlayerData.level;

    /// <summary>
    /// The daily count must be under GiftBag_c: with 2, counts 0 and 1 pass and 2 does not.
    /// </summary>
    private static bool IceBreakIsDue =>
        DataManager.GiftBag_a == 1 && Data.iceBreakPackDailyPopUpCount.Value < DataManager.GiftBag_c
            && !Data.buyIceBreakingPack.Value && Level >= DataManager.GiftBag_b;

    public void ShowFristTimeOpen()
    {
        if (Data.isFirstOpenMainPanel)
            QueueOffers();
        else if (!TryShowUnlockNotice() && !TryShowChallengeLoss())
            CountReturn();
    }

    private static void QueueOffers()
    {
        // Lowered first, so that the next call takes the path of a return.
        Data.isFirstOpenMainPanel = false;
        if (!Data.summerBeachSaleInfo.buy)
            Queue(E_UIPanel.UI_SummerBeachSalePanel);
        if (IceBreakIsDue)
            QueueIceBreak();
        if (Data.easterInfo is { isStartActivity: true, isBuyPass: false })
            Queue(E_UIPanel.UI_EasterPassPanel);
        if (!Data.buyRemoveAdsFor24.Value && !Data.buyRemoveAdsForever.Value && Data.adreadyShowNoadsPanel.Value)
            Queue(E_UIPanel.UI_NoAdsShopPanel);
    }

    /// <summary>
    /// The chain stops at the first notice shown, so the later ones keep their keys unset.
    /// </summary>
    private static bool TryShowUnlockNotice() =>
        DataManager.homepage_return_a == 1
        && (TryShowOnce(DataManager.piggybank_tset_b, "Key_UnlockPiggyBank", E_UIPanel.UI_PiggyBankPanel)
            || TryShowOnce(DataManager.RacePVP_b, "Key_UnlockFakePvP", E_UIPanel.UI_FakePvPPanel)
            || TryShowOnce(WheelButton.UnlockLevel, "Key_UnlockWheelofFortune", E_UIPanel.UI_WheelofFortunePanel));

    /// <summary>
    /// The level must match exactly: a notice for 10 shows at stored level 10 but not at 11, even
    /// if its key is still unset. The key limits it to one showing.
    /// </summary>
    private static bool TryShowOnce(int level, string key, E_UIPanel panel)
    {
        if (Level != level || MiniGameSolution.PlayerPrefs.GetInt(key, 0) != 0)
            return false;
        MiniGameSolution.PlayerPrefs.SetInt(key, 1);
        UIManager.ShowView(panel, E_UITrans.Min);
        return true;
    }

    private static bool TryShowChallengeLoss()
    {
        if (Data.hundredPersonChallengeInfo is not { isStart: false, lastResult: false, loseAnimPlayed: false } challenge)
            return false;
        challenge.ShowLoseAnim();
        UIManager.ShowView(E_UIPanel.UI_HundredPersonChallengePanel, E_UITrans.Min, UI_HundredPersonChallengePanel.AfterLoss);
        return true;
    }

    private static void QueueIceBreak()
    {
        // Counted when queued, whether or not the player gets to see the panel.
        Data.iceBreakPackDailyPopUpCount.Value++;
        Queue(E_UIPanel.UI_IceBreakingGiftPanel);
    }

    private static void Queue(E_UIPanel panel) => UIManager.TryToShowView(panel, E_UITrans.Min);

    private void CountReturn()
    {
        backMainTime++;
        // With homepage_return_a at 0 every return may offer; at 1, and homepage_return_c at 3,
        // the third may. Other values allow none.
        var mayOffer = DataManager.homepage_return_a == 0
            || (DataManager.homepage_return_a == 1 && backMainTime >= DataManager.homepage_return_c);
        // The counter is kept when the offer is not due, so a later return can offer at once.
        if (!mayOffer || !IceBreakIsDue)
            return;
        backMainTime = 0;
        QueueIceBreak();
    }
}
