namespace Zeltar;

public partial class DataManager
{
    /// <summary>The level race against four simulated racers.</summary>
    public class FakePVPInfo
    {
        private static readonly int[] MinutesPerLevel = [FakePVPSpeed1, FakePVPSpeed2, FakePVPSpeed3, FakePVPSpeed4];

        public DateTime startPVPTime;
        public DateTime startPVPDAY;

        /// <summary>The racers, as rows of <see cref="SO_FakeRankData.fakeFriendDataList1"/>.</summary>
        public List<int> fakePvPAINameList = [1, 2, 3, 4];

        public bool isStartPVP;
        public bool getHalfReward;
        public bool getEndReward;

        /// <summary>The player's place, 1 to 5, fixed at the finish; 0 before.</summary>
        public int rankingIndex;

        /// <summary>The player has finished, however many levels <see cref="RacePVP_d"/> asks for.</summary>
        public bool isReach10;

        public DateTime reach10Time;
        public int doneLevel;
        public int fakePVPperiods;
        public DateTime endTime;

        public void StartPVP()
        {
            UXDebug.Log("开始关卡竞赛", UXDebug.FilterName.Game);
            isStartPVP = true;
            startPVPTime = Now;
            startPVPDAY = Today;
            isReach10 = getHalfReward = getEndReward = false;
            rankingIndex = doneLevel = 0;
            endTime = startPVPTime.PlusHours(RacePVP_c);
            fakePVPperiods++;
            fakePvPAINameList = DrawRacers(4, first: 0);
            Save();
            OrvikGlobalParam.OrvikActivityStart(OrvikGlobalParam.ActivityName.FakePVP);
            EventDispatcher.Custom.DispatchEvent(EventRef.StartFakePVP);
            Badges.SubBadge(BadgeName.StartRace);
        }

        public void AddDoneLevel()
        {
            if (!isStartPVP || isReach10 || endTime <= Now)
                return;
            doneLevel++;
            OrvikGlobalParam.OrvikGameProgress(OrvikGlobalParam.ActivityName.FakePVP);
            if (doneLevel != RacePVP_d)
            {
                Save();
                return;
            }

            // A racer who is at the finish already stays ahead of the player.
            rankingIndex = 1 + OpponentLevels(Now).Count(levels => levels >= RacePVP_d);
            Reach10Level();
        }

        /// <summary>How far the clock has taken each racer, whether or not that is past the finish.</summary>
        public IEnumerable<int> OpponentLevels(DateTime at) =>
            MinutesPerLevel.Select(pace => (int)((at - startPVPTime).TotalMinutes / pace));

        public void Reach10Level()
        {
            isReach10 = true;
            reach10Time = Now;
            Save();
        }

        public void GetHalfReward()
        {
            getHalfReward = true;
            Save();
        }

        public void GetEndReward()
        {
            getEndReward = true;
            Save();
        }

        public void Save() => RecordStore.Save(DataKey.FakePVP, this);
    }
}
