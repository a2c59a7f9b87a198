/*
 * Offers two ways to turn one wheel: earned spins in spinCount and daily spins in freeSpinTime.
 * Both buttons lead to TrySpin, which takes a spin, starts the disc and pays the sector when it
 * stops. The bound handlers keep the counters on the buttons in step with the properties, so
 * Generate must find the buttons before it calls BindingValue. The disc's isRotate flag blocks a
 * second spin while one is running.
 */
namespace Zeltar;

/// <summary>The wheel of fortune, turned by spins earned with wins and by the day's free and video spins.</summary>
public sealed class UI_WheelofFortunePanel : EverydayPopup, IBindsPlayerData
{
    private WheelDisc disc = null!;
    private Node btn_Rotate = null!;
    private Node btn_AD = null!;
    private Node tips = null!;
    private Node man = null!;

    protected override void Generate()
    {
        disc = new WheelDisc(windows);
        btn_Rotate = windows.At("btn_Rotate");
        btn_AD = windows.At("btn_AD");
        tips = windows.At("Tips");
        man = windows.At("m_RotatePart/Item4/man");
        BindBtnFunc();
        BindingValue();
    }

    public override void OnShow(object?[] args)
    {
        disc.Rest();
        tips.SetActive(false);
        btn_Rotate.At<Text>("LevelText").Value = $"{Data.accumulationCount.Value}/{DataManager.LuckySpin_d}";
        ShowSkinOnOffer();
    }

    public void BindingValue()
    {
        Data.spinCount.BindCustomHandler(UpdateSpinCount);
        Data.freeSpinTime.BindCustomHandler(UpdateCount);
    }

    /// <summary>
    /// Must mirror BindingValue, or handlers would go on reaching this panel's nodes.
    /// </summary>
    public void RemoveBindingValue()
    {
        Data.spinCount.UnBindCustomHandler(UpdateSpinCount);
        Data.freeSpinTime.UnBindCustomHandler(UpdateCount);
    }

    private void BindBtnFunc()
    {
        btn_Rotate.Require<Button>().Clicked += TakeEarnedSpin;
        btn_AD.Require<Button>().Clicked += TakeDailySpin;
        tips.At<Button>("quit").Clicked += () => tips.SetActive(false);
        tips.At<Button>("btn_Start").Clicked += PlayNextLevel;
    }

    private void UpdateSpinCount(int old, int spins) => btn_Rotate.At<Text>("Dot/txt_count").Value = $"{spins}";

    // The day's free spins come first, so the last LuckySpin_c of them are the ones that need a video.
    private void UpdateCount(int old, int spins)
    {
        // If LuckySpin_c were 2, 3 spins left would read as free with 2/2, 2 would need a video,
        // and 0 would read 0/2 in grey.
        var videoSpins = DataManager.LuckySpin_c;
        btn_AD.At("adImage").SetActive(spins <= videoSpins);
        btn_AD.At("txt_Free").SetActive(spins > videoSpins);
        btn_AD.At<Text>("txt_freeCount").Value = $"{Math.Min(spins, videoSpins)}/{videoSpins}";
        btn_AD.Require<Image>().Grey = spins <= 0;
    }

    private void ShowSkinOnOffer() => man.SetActive(!SkinShopMgr.Owns(WheelGridInfo.PrizeSkin));

    private void TakeEarnedSpin()
    {
        // Past this line the earned spins are used up, so the player is told how many wins are
        // missing.
        if (disc.isRotate || TrySpin(Data.spinCount, "Level"))
            return;
        var winsNeeded = DataManager.LuckySpin_d - Data.accumulationCount.Value;
        tips.At<Text>("txt_Content").Value =
            string.Format(StringLocalization.getStr("还需要完成{0}关来解锁旋转"), $"<color=#FF9900>{winsNeeded}</color>");
        tips.SetActive(true);
    }

    private void TakeDailySpin()
    {
        if (disc.isRotate || Data.freeSpinTime.Value <= 0)
            return;
        if (Data.freeSpinTime.Value > DataManager.LuckySpin_c)
        {
            // The checks above have already ruled out a refusal by TrySpin, so the badge can drop
            // before the spin.
            BadgeManager.Instance.SubBadge(BadgeName.DailySpin);
            TrySpin(Data.freeSpinTime, "Free");
            return;
        }
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.dailySpin);
        SDKMgr.Instance.PlayRewardAD(() => TrySpin(Data.freeSpinTime, "AD"));
    }

    // Checks for itself, as a video's answer may come long after the tap.
    private bool TrySpin(BindableProperty<int> spins, string source)
    {
        if (disc.isRotate || spins.Value <= 0)
            return false;
        // The spin is taken at the start, but the prize is paid about five seconds later, when the
        // disc stops, even if the panel has been closed.
        spins.Value--;
        disc.RotateWheel(sector =>
        {
            sector.Pay();
            // The prize may have been the skin itself.
            ShowSkinOnOffer();
        });
        OrvikGlobalParam.OrvikActivityUnLock(source);
        return true;
    }

    private static void PlayNextLevel() => GameMgr.Instance.PlayTransition(() =>
    {
        UIManager.HideView(E_UIPanel.UI_WheelofFortunePanel, immediate: true);
        UIManager.HideView(E_UIPanel.UI_MainPanel, immediate: true);
        LevelMgr.Instance.StartMainLevel();
    });
}
