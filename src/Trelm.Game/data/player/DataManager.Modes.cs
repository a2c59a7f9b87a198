/*
 * Loads the record of each competition, repairs values that are out of range, and derives from
 * them what the screens show. The Init methods fetch the remote parameters first and then replace
 * the record object, so readers should go through the properties here instead of keeping a record.
 * Setting isStartTravelPvP to true starts a travel period through StartTravelPeriod, which
 * rewrites the record and saves it. The league stores only its number and is rebuilt from it.
 */
namespace Zeltar;

// The level race, the travel race, the hundred-person challenge and the league.
public partial class DataManager
{
    // Minutes that each of the four racers takes for a level.
    public const int FakePVPSpeed1 = 10;
    public const int FakePVPSpeed2 = 13;
    public const int FakePVPSpeed3 = 15;
    public const int FakePVPSpeed4 = 20;

    public const string LeagueKey = "FakeRankCurrentType";

    /// <summary>
    /// Levels in one travel period: stop 3 of period 2 is level 3 + 7 * 1 = 10.
    /// </summary>
    public const int TravelStops = 7;
    public const int LastTravelPeriod = 10;

    public readonly List<int> speedGruop1List = [36, 60, 64, 74, 80, 104];
    public readonly List<int> speedGruop2List = [58, 66, 74, 80, 84, 101];
    public readonly List<int> speedGruop3List = [66, 79, 82, 102, 106, 126];

    public FakePVPInfo fakePvPinfo = new();
    public bool canOpenStartTravelPvP;
    public BindableProperty<bool> isStartTravelPvP = new(false);
    public HundredPersonChallengeInfo hundredPersonChallengeInfo = new();
    public List<FakeRankData> currentRanklist = [];

    private TravelPVPInfo travelPVPInfo = new();

    /// <summary>
    /// These read through to fakePvPinfo at each call, so they follow the record when InitFakePVP
    /// replaces it.
    /// </summary>
    public DateTime startPVPTime => fakePvPinfo.startPVPTime;
    public DateTime startPVPDAY => fakePvPinfo.startPVPDAY;
    public List<int> fakePvPAINameList => fakePvPinfo.fakePvPAINameList;
    public bool isStartPVP => fakePvPinfo.isStartPVP;
    public bool getHalfReward => fakePvPinfo.getHalfReward;
    public bool getEndReward => fakePvPinfo.getEndReward;
    public int rankingIndex => fakePvPinfo.rankingIndex;
    public bool isReach10 => fakePvPinfo.isReach10;
    public DateTime reach10Time => fakePvPinfo.reach10Time;
    public int doneLevel => fakePvPinfo.doneLevel;

    public TravelPVPInfo TravelPVP_Info => travelPVPInfo;

    /// <summary>The number of the travel level to play, counted from 1 across all periods.</summary>
    public int currentTravelLevel => travelPVPInfo.currentTravelIndex + TravelStops * (travelPVPInfo.currentPeriod - 1);

    public string TimeofHundredPersonActivityCountDownStr =>
        Countdown(hundredPersonChallengeInfo.isStart ? hundredPersonChallengeInfo.Deadline - Now : TimeSpan.Zero);

    /// <summary>
    /// The counterpart of the string above: isStart decides which of the two runs, and the other
    /// shows 00:00.
    /// </summary>
    public string HundredPersonActivityCoolDownStr =>
        Countdown(hundredPersonChallengeInfo.isStart ? TimeSpan.Zero : hundredPersonChallengeInfo.CoolDownEnd - Now);

    public void SaveTravelPVPInfo() => RecordStore.Save(DataKey.TravelPVP, travelPVPInfo);

    /// <summary>Builds the player's league. Its number is the seed, so the rivals are the same at every start.</summary>
    public void InitRdmFakeRankData()
    {
        var league = Store.GetInt(LeagueKey, 0);
        // Neighbouring leagues overlap a little: league 2 ends at 88, league 3 spans 80 to 140 and
        // league 4 spans 130 to 190. A change to one range should keep that climb.
        var (lowest, highest) = league switch
        {
            0 => (2, 16),
            1 => (14, 48),
            2 => (45, 88),
            _ => (50 * league - 70, 50 * league - 10),
        };
        currentRanklist = DataMgr.CreateRdmData(99, lowest, highest, league);
    }

    /// <summary>
    /// Beyond a day the total hours are needed, because hh starts again with each day: 1 day and
    /// 06:15:20 gives 30:15:20. A time that has run out never shows as negative.
    /// </summary>
    private static string Countdown(TimeSpan left) =>
        left <= TimeSpan.Zero ? "00:00"
        : left.TotalDays <= 1 ? $@"{left:hh\:mm\:ss}"
        : $"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}";

    /// <summary>Draws distinct rows of the racer table from the 99 that begin at <paramref name="first"/>.</summary>
    private static List<int> DrawRacers(int count, int first) =>
        [.. Enumerable.Range(first, 99).OrderBy(_ => Rng.Range(0, int.MaxValue)).Take(count)];

    /// <summary>The stored rows of the racer table, or those of a new record if some are missing or lie outside it.</summary>
    private static List<int> KnownRacers(List<int> stored, int count) =>
        stored.Count == count && stored.TrueForAll(row => row is >= 0 and <= 99) ? stored : [.. Enumerable.Range(1, count)];

    private void InitFakePVP()
    {
        Remote.RacePVP.Fetch();
        fakePvPinfo = RecordStore.Load<FakePVPInfo>(DataKey.FakePVP);
        fakePvPinfo.fakePvPAINameList = KnownRacers(fakePvPinfo.fakePvPAINameList, 4);
    }

    private void InitTravelPVP()
    {
        Remote.Travel_PVP.Fetch();
        travelPVPInfo = RecordStore.Load<TravelPVPInfo>(DataKey.TravelPVP);
        travelPVPInfo.opponentList = KnownRacers(travelPVPInfo.opponentList, 6);
        travelPVPInfo.traveldifficulty = Math.Clamp(travelPVPInfo.traveldifficulty, 0, 2);
        // Period 0 means that no race has started yet; StartTravelPeriod raises it to 1.
        travelPVPInfo.currentPeriod = Math.Clamp(travelPVPInfo.currentPeriod, 0, LastTravelPeriod);
        isStartTravelPvP = WhenSet(travelPVPInfo.isStartTravelPvP, StartTravelPeriod);
        if (dailyFirstTimeEnter)
        {
            // The free try comes back once a day, used or not. The record is a plain object that
            // no property mirrors here, so the change has to be saved by hand.
            travelPVPInfo.hasFreeTravelTime = true;
            SaveTravelPVPInfo();
        }
    }

    private void StartTravelPeriod()
    {
        var travel = travelPVPInfo;
        travel.isStartTravelPvP = true;
        // Draws from rows 1 to 99, which lie within the 0 to 99 that KnownRacers accepts, so the
        // draw survives the next load.
        travel.opponentList = DrawRacers(6, first: 1);
        travel.isGetTravelReward = travel.isFristArrive = travel.isReached = false;
        travel.currentTravelIndex = 1;
        // After the last period the number stays at 10, so further races replay levels 64 to 70.
        travel.currentPeriod = Math.Min(travel.currentPeriod + 1, LastTravelPeriod);
        travel.isUnLockLevel = [];
        // Takes the Tuesday of the week that begins on Sunday: a start on Thursday gives 2 - 4 =
        // -2 days, a start on Sunday gives 2 days ahead. The end, four days later, is the Saturday
        // of that week.
        travel.dayofendStartTravelTime = Today.AddDays(DayOfWeek.Tuesday - Today.DayOfWeek);
        travel.dayofendTravelGame = travel.dayofendStartTravelTime.AddDays(4);
        travel.traveldifficulty = Rng.Range(0, 3);
        SaveTravelPVPInfo();
        OrvikGlobalParam.OrvikActivityStart(OrvikGlobalParam.ActivityName.Travel);
    }

    private void InitHundredPersonChallenge()
    {
        Remote.Quest_test.Fetch();
        hundredPersonChallengeInfo = RecordStore.Load<HundredPersonChallengeInfo>(DataKey.HundredPersonChallenge);
        // Works on the freshly loaded record, and both countdown strings above read what it leaves
        // there.
        hundredPersonChallengeInfo.CatchUp();
    }
}
