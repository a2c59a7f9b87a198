/*
 * Presents the player's current bank and closes itself once either bank is bought or the second
 * one's time runs out. OnShow draws both tiers from the shared Bank record, and Update then
 * refreshes just the countdown. The rules page is played by UI_PiggyBankTipsPanel over a node of
 * this panel.
 */
namespace Zeltar;

/// <summary>The piggy bank, which wins fill and a purchase empties. A full second bank must be bought within two days.</summary>
public sealed class UI_PiggyBankPanel : EverydayPopup
{
    private PiggyTier level1 = null!;
    private PiggyTier level2 = null!;
    private Button tips = null!;
    private Text txt_TimeText = null!;

    private static DataManager.PiggybankInfo Bank => Data.piggybankInfo;

    /// <summary>
    /// level_2_FullTime serves as the deadline here, so this turns negative once the time has
    /// passed.
    /// </summary>
    private static TimeSpan Remaining => Bank.level_2_FullTime - TimerSycnMgr.Now;

    protected override void Generate()
    {
        level1 = new PiggyTier(windows, 1, SDKMgr.piggyBank1, DataManager.PiggybankLevel_1_Reached);
        level2 = new PiggyTier(windows, 2, SDKMgr.piggyBank2, DataManager.PiggybankLevel_2_Reached);
        tips = windows.At<Button>("Tips");
        txt_TimeText = windows.At<Text>("Level2/TimeBG/txt_TimeText");

        windows.At<Button>("btn_RedPoint").Clicked += ShowTips;
        Listen(EventRef.UnlockpiggyBankLevel1, Close);
        Listen(EventRef.UnlockpiggyBankLevel2, Close);
    }

    public override void OnShow(object?[] args)
    {
        // Opening the panel can itself start the bank; the flag is saved at once and keeps this
        // from running again.
        if (!Bank.isStartPiggybank && DataMgr.PlayerData.level >= DataManager.piggybank_tset_b - 1)
        {
            Bank.isStartPiggybank = true;
            Bank.Save();
        }
        // Paired with the false sent by OnHide.
        EventDispatcher.Custom.DispatchEvent(EventRef.EnterLevelOrShowFull, true);

        HideTips();
        level1.Show(Bank, DataManager.PiggybankLevel_1_Max);
        level2.Show(Bank, DataManager.PiggybankLevel_2_Max);
        txt_TimeText.Node.Parent!.SetActive(Bank.level_2_Full);
        txt_TimeText.Value = TimeLeft.InHours(Remaining);
        // The first bank has no deadline, so it needs no ticks.
        if (Bank.currentLevel == 2)
            TickTwiceASecond();
    }

    public override void OnHide() => EventDispatcher.Custom.DispatchEvent(EventRef.EnterLevelOrShowFull, false);

    public override void Update()
    {
        if (!Bank.level_2_Full)
            return;
        txt_TimeText.Value = TimeLeft.InHours(Remaining);
        if (Remaining < TimeSpan.Zero)
            Close();
    }

    private void ShowTips()
    {
        tips.Node.SetActive(true);
        UI_PiggyBankTipsPanel.PlayRules(tips, HideTips);
    }

    private void HideTips() => tips.Node.SetActive(false);
}
