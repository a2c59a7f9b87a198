/*
 * Reduces the differing records of several activities to one set of figures for reports. Of picks
 * the record from DataManager by activity, and an overload or OfRace reads it. The result is a
 * snapshot and must be asked for again once the data changes. An activity that is not listed gives
 * the default, with all figures 0 and a false outcome.
 */
using static Zeltar.OrvikGlobalParam;

namespace Zeltar;

/// <summary>How far the player has come in an event or mode, in the terms that the activity reports share.</summary>
readonly record struct ActivityStanding(int Period, int Step, bool Outcome)
{
    // Only the race tells these two from its step.
    public int Place { get; init; } = Step;
    public int FinalStep { get; init; } = Step;

    public static ActivityStanding Of(ActivityName activity) => activity switch
    {
        ActivityName.Travel => Of(DataManager.Instance.TravelPVP_Info),
        ActivityName.FakePVP => OfRace(DataManager.Instance),
        ActivityName.ConPurChase => Of(DataManager.Instance.conPurchaseInfo),
        ActivityName.Easter => Of(DataManager.Instance.easterInfo),
        ActivityName.HundredPerson => Of(DataManager.Instance.hundredPersonChallengeInfo),
        _ => default,
    };

    static ActivityStanding Of(DataManager.TravelPVPInfo travel) =>
        new(travel.currentPeriod, travel.currentTravelIndex, travel.isGetTravelReward);

    /// <summary>
    /// The outcome is true only while the half reward is not taken and the place is worse than
    /// third: 4 gives true, 3 gives false. FinalStep holds doneLevel between 0 and RacePVP_d, so -1
    /// becomes 0, while Step keeps the raw value.
    /// </summary>
    static ActivityStanding OfRace(DataManager data) =>
        new(data.fakePvPinfo.fakePVPperiods, data.doneLevel, !data.getHalfReward && data.rankingIndex > 3)
        {
            Place = data.rankingIndex,
            FinalStep = Math.Max(0, Math.Min(data.doneLevel, DataManager.RacePVP_d)),
        };

    /// <summary>
    /// Task index 1 still gives a false outcome; from 2 on it is true.
    /// </summary>
    static ActivityStanding Of(DataManager.ConPurchaseInfo chain) =>
        new(chain.conPurchaseperiod, chain.currentTaskIndex, chain.currentTaskIndex > 1);

    /// <summary>
    /// The period is fixed at 1. The stored index counts from 0, so index 0 is reported as step 1.
    /// </summary>
    static ActivityStanding Of(DataManager.CollectActivityInfo easter) =>
        new(1, easter.currentIndex + 1, easter.freeList.Count > 0 || easter.vipList.Count > 0);

    static ActivityStanding Of(DataManager.HundredPersonChallengeInfo challenge) =>
        new(challenge.period, challenge.currentPassLevel, challenge.lastResult);
}
