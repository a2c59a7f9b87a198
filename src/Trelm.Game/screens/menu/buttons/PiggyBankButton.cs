/*
 * Draws the bank's lock, fill and count from the stored bank, and redraws them when either unlock
 * event arrives. ShowPiggyBankUpdate is the light check between drawings: it can hide an expired
 * bank but not bring one back.
 */
namespace Zeltar;

/// <summary>The piggy bank with its fill. It goes when the second bank has been bought or has stood full for too long.</summary>
internal sealed class PiggyBankButton : FeatureButton
{
    public PiggyBankButton(Node root) : base(root)
    {
        EventDispatcher.Custom.AddListener(EventRef.UnlockpiggyBankLevel1, _ => ShowPiggyBank());
        EventDispatcher.Custom.AddListener(EventRef.UnlockpiggyBankLevel2, _ => ShowPiggyBank());
    }

    private static DataManager.PiggybankInfo Bank => Data.piggybankInfo;

    /// <summary>
    /// Level counts from 0 and the setting from 1: with a setting of 15, the bank opens at index
    /// 14.
    /// </summary>
    private static bool CanOpen => Level >= DataManager.piggybank_tset_b - 1;

    /// <summary>
    /// The bank expires as soon as the clock reaches level_2_FullTime.
    /// </summary>
    private static bool HasExpired => Bank.level_2_Full && TimerSycnMgr.Now >= Bank.level_2_FullTime;

    public void ShowPiggyBank()
    {
        // A bank still locked by level is not treated as gone.
        var gone = CanOpen && (Bank.isbuyLevel2piggybank || HasExpired);
        Root.SetActive(InFullGroup && DataManager.piggybank_tset_a != 0 && !gone);
        ShowUnlockLevel("textlevel", DataManager.piggybank_tset_b, locked: !CanOpen);
        Show("Lock1", !CanOpen);
        Show("streamer", !CanOpen);
        Show("Full", CanOpen);

        var capacity = Bank.currentLevel == 1 ? DataManager.PiggybankLevel_1_Max : DataManager.PiggybankLevel_2_Max;
        Root.At<Image>("Full/Fill").FillAmount = (float)Bank.currentCoin / capacity;
        Write("Full/countText", $"{Bank.currentCoin}/{capacity}");
    }

    public void ShowPiggyBankUpdate()
    {
        if (DataManager.piggybank_tset_a == 1 && HasExpired)
            Root.SetActive(false);
    }

    protected override void OnClick()
    {
        if (CanOpen)
            Open(E_UIPanel.UI_PiggyBankPanel, false);
        else
            ShakeLock();
    }
}
