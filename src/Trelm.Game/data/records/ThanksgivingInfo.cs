namespace Zeltar;

public partial class DataManager
{
    /// <summary>One edition of the ten-tier collect pass.</summary>
    public class ThanksgivingInfo
    {
        public bool isStartThanksgivingActivity;

        /// <summary>Despite its name, the end: seven days after the start.</summary>
        public DateTime startThanksgivingActivityTime = DateTime.MaxValue;

        public int collcetTurkeyCount;
        public bool isBuyThanksgivingPass;
        public bool isBuyThanksgivingFinalReward;

        /// <summary>The number of tiers reached.</summary>
        public int currentThankgivingIndex;

        public List<int> freeList = [];
        public List<int> costList = [];
        public bool isGetAllTurkey;

        /// <summary>Set from the start, so that the pass is never started twice.</summary>
        public bool isFinished;

        public int dailyPoPOutTime;
        public int dailyPoPOutTimeMain;
    }
}
