/*
 * Settles a won travel level each time the panel is shown. OnAwake finds the nodes and wires the
 * piggy bank button, so it must run before OnShow. OnShow reports the win, advances and saves the
 * race, then passes the win on to the ranking, the tasks and the piggy bank. The turkey animation
 * is started from there and runs on by itself after OnShow has returned.
 */
namespace Zeltar;

/// <summary>Closes a won travel level: it moves the player on, and feeds the features that count won levels.</summary>
public sealed class UI_TravelWinPanel() : TravelResultView(E_UIPanel.UI_TravelWinPanel, E_UIPanel.UI_PiggyBankPanel)
{
    private Node full = null!;
    private PiggyStrip piggy = null!;

    private static DataManager Data => DataManager.Instance;

    public override void OnAwake()
    {
        base.OnAwake();
        full = transform.At("full");
        piggy = new PiggyStrip(transform.At("PiggyBankBG"));
        transform.At<Button>("PiggyBankBG/btn_PiggyBank").Clicked +=
            () => UIManager.ShowView(E_UIPanel.UI_PiggyBankPanel, E_UITrans.Min);
    }

    public override void OnShow(object?[] args)
    {
        ShowDestination(reached: true);
        // Reads currentTravelLevel before Advance runs, so the event names the level that was just
        // won.
        OrvikGlobalParam.OrvikEventComplete(Data.currentTravelLevel, TravelRace.Source);
        TravelRace.Advance();
        if (Data.luckyWheelInfo.isStartLuckWheel)
            Data.accumulationCount.Value++;
        OrvikGlobalParam.OrvikGameProgress(OrvikGlobalParam.ActivityName.Travel);
        Data.SaveTravelPVPInfo();
        GlobalRankManager.Instance.ReportData(true);
        CollectTurkeys().Forget();
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (ConPurChaseData.unLockType.ConditionPassLevel, 1));
        piggy.Show();
        piggy.FeedAtOnce();
        Data.fakePvPinfo.AddDoneLevel();
    }

    private async Task CollectTurkeys()
    {
        var collecting = Data.isStartThanksgivingActivity.Value && !Data.thanksgivingInfo.isGetAllTurkey;
        full.SetActive(collecting);
        if (!collecting)
            return;
        // Drawn with the count from before this win; the second ShowTier follows the burst, when
        // the count has gone up.
        full.ShowTier(Data.GetTurkeyPercentAndNum());
        var turkeyParticle = full.At<ParticleEmitter>("Particle Image");
        turkeyParticle.BurstCount = LevelMgr.CollectActivityCount;

        await Wait.Seconds(0.5f);
        turkeyParticle.Play();
        // Adds the same number that set BurstCount, so the particles shown match the turkeys
        // gained.
        Data.collcetTurkeyCount.Value += LevelMgr.CollectActivityCount;

        await Wait.Seconds(2);
        full.ShowTier(Data.GetTurkeyPercentAndNum());
    }
}
