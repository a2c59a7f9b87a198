/*
 * Runs a collect pass in which a running count unlocks ten tiers, each with a free and a paid
 * reward. InitThanksgivingInfo loads the stored record and builds observable properties from it,
 * whose callbacks copy changes back into the record and save it. CountTurkeys is the centre: it
 * limits the count, raises the tier reached and sets the badges for rewards still to be claimed.
 * Screens should read the properties only after initialisation, since it replaces the property
 * objects.
 */
namespace Zeltar;

// The ten-tier collect pass. It began as a Thanksgiving event and kept those names when it moved to Christmas.
public partial class DataManager
{
    private const int ChristmasTierCount = 10;
    private const int MaxTurkeys = 130;

    public readonly DateTime thanksgivingStartDate = new(2024, 12, 18);
    public readonly DateTime thanksgivingendDate = new(2025, 1, 31);

    public ThanksgivingInfo thanksgivingInfo = new();

    /// <summary>The record of the earlier, Thanksgiving edition.</summary>
    public ThanksgivingInfo thanksgivingInfobre = new();

    public BindableProperty<int> collcetTurkeyCount = new(0);
    public BindableProperty<bool> isStartThanksgivingActivity = new(false);
    public BindableProperty<bool> isBuyThanksgivingPass = new(false);
    public BindableProperty<bool> isBuyThanksgivingFinalReward = new(false);

    /// <summary>Despite its name, when the running pass ends.</summary>
    public DateTime startThanksgivingActivityTime => thanksgivingInfo.startThanksgivingActivityTime;

    public string ThanksgivingendDate => DateText.Of(thanksgivingendDate);

    /// <summary>
    /// StepAt and ReachedIndex both work from this track, so the progress shown and the tiers
    /// unlocked follow the same steps.
    /// </summary>
    private static TierTrack ChristmasTiers => new(ChristmasTierCount);

    public void SaveThanksgivingData() => RecordStore.Save(DataKey.Christmas, thanksgivingInfo);

    public void GetThanksgivingReward(bool isFree, int id)
    {
        // Tier ids count from 1. CountTurkeys looks them up in these lists to decide which badges
        // stay lit.
        AddOnce(isFree ? thanksgivingInfo.freeList : thanksgivingInfo.costList, id);
        SaveThanksgivingData();
    }

    public (string Label, string Progress, float Fill) GetTurkeyPercentAndNum()
    {
        var count = collcetTurkeyCount.Value;
        var step = ChristmasTiers.StepAt(count);
        return (step.Label, $"{count}/{step.To}", step.Fill);
    }

    private void InitThanksgivingInfo()
    {
        UXDebug.Log("Thanksgiving_Event:" + Thanksgiving_Event, UXDebug.FilterName.OnlineParams);
        thanksgivingInfobre = RecordStore.Load<ThanksgivingInfo>(DataKey.Thanksgiving);
        // The local and the field are one object. The callbacks below write through the local
        // while SaveThanksgivingData saves the field, so both must go on pointing to the same
        // record.
        var pass = thanksgivingInfo = RecordStore.Load<ThanksgivingInfo>(DataKey.Christmas);
        // The pop-up times start again from 0 on the first entry of a day.
        if (dailyFirstTimeEnter)
            pass.dailyPoPOutTime = pass.dailyPoPOutTimeMain = 0;

        // The stored count is the starting value, and later changes go through CountTurkeys.
        collcetTurkeyCount = new(pass.collcetTurkeyCount, (_, count) => CountTurkeys(count));
        isStartThanksgivingActivity = WhenSet(pass.isStartThanksgivingActivity, StartChristmasPass);
        collcetTurkeyCount.Trigger();
        isBuyThanksgivingPass = ChristmasPurchase(pass.isBuyThanksgivingPass, () => pass.isBuyThanksgivingPass = true);
        isBuyThanksgivingFinalReward =
            ChristmasPurchase(pass.isBuyThanksgivingFinalReward, () => pass.isBuyThanksgivingFinalReward = true);
    }

    private BindableProperty<bool> ChristmasPurchase(bool isBought, Action record) => WhenSet(isBought, () =>
    {
        // The flag goes into the record before the save and the event, so the panel redraws from
        // stored state that already includes the purchase.
        record();
        SaveThanksgivingData();
        EventDispatcher.Custom.DispatchEvent(EventRef.UpdateThanksgivingPanel);
    });

    private void StartChristmasPass()
    {
        // A pass lasts seven days from the moment it starts, whatever the event's own end date.
        thanksgivingInfo.startThanksgivingActivityTime = Now.AddDays(7);
        thanksgivingInfo.isStartThanksgivingActivity = true;
        thanksgivingInfo.isFinished = true;
        SaveThanksgivingData();
        OrvikGlobalParam.OrvikActivityStart(OrvikGlobalParam.ActivityName.Thanksgiving);
    }

    private void CountTurkeys(int count)
    {
        var pass = thanksgivingInfo;
        pass.collcetTurkeyCount = Math.Clamp(count, 0, MaxTurkeys);
        // Writes the limited count back to the property: 135 is stored as 130 and the property
        // becomes 130 too; at 130 they agree and nothing is written back.
        if (pass.collcetTurkeyCount != count)
            collcetTurkeyCount.Value = pass.collcetTurkeyCount;
        // Once true this stays true, even if the count later falls.
        pass.isGetAllTurkey |= count >= MaxTurkeys;

        var reached = ChristmasTiers.ReachedIndex(pass.collcetTurkeyCount) + 1;
        // The tier reached never falls: 3 stored and 5 reached gives 5, while 6 stored and 5
        // reached stays 6. Clamp throws if reached is above ten.
        pass.currentThankgivingIndex = Math.Clamp(pass.currentThankgivingIndex, reached, ChristmasTierCount);
        for (var tier = 1; tier <= pass.currentThankgivingIndex; tier++)
        {
            SetBadge(nameof(BadgeName.ThanksgivingFree) + tier, !pass.freeList.Contains(tier));
            // Paid badges are touched only when the pass is bought; without it they are left as
            // they are.
            if (pass.isBuyThanksgivingPass)
                SetBadge(nameof(BadgeName.ThanksgivingVip) + tier, !pass.costList.Contains(tier));
        }
        SaveThanksgivingData();
        OrvikGlobalParam.OrvikGameProgress(OrvikGlobalParam.ActivityName.Thanksgiving);
    }
}
