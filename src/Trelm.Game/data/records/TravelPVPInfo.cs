namespace Zeltar;

public partial class DataManager
{
    /// <summary>The travel race, played in periods of seven levels against six simulated opponents.</summary>
    public class TravelPVPInfo
    {
        public bool isStartTravelPvP;

        /// <summary>The opponents, as rows of <see cref="SO_FakeRankData.fakeFriendDataList1"/>.</summary>
        public List<int> opponentList = [1, 2, 3, 4, 5, 6];

        /// <summary>0 to 2: which table of opponent speeds applies.</summary>
        public int traveldifficulty;

        public bool hasFreeTravelTime = true;
        public List<int> isUnLockLevel = [];
        public bool isFristArrive;
        public int currentTravelIndex = 1;
        public int currentPeriod;
        public int currentReward = 1;
        public DateTime dayofendStartTravelTime = DateTime.MaxValue;
        public DateTime dayofendTravelGame = DateTime.MaxValue;
        public bool isGetTravelReward;
        public bool isReached;

        // Public properties are part of the stored text.
        public string DayofendStartTravelTime => DateText.Of(dayofendStartTravelTime);
        public string DayofendTravelGame => DateText.Of(dayofendTravelGame);
    }
}
