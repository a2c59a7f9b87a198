/*
 * Keeps the egg count, the claimed tiers and the pass of the Easter event, and stores the whole
 * record after each change made through its methods. StartAcivity opens the event, AddCount moves
 * the player up the tiers, GetReward marks a tier as claimed and EndActivity closes it. isFinished
 * then keeps StartAcivity from opening it again. AddCount and GetReward also refresh the event's
 * dot, which depends on the count, both lists and isBuyPass.
 */
namespace Zeltar;

public partial class DataManager
{
    /// <summary>The Easter egg hunt, a collect pass of 25 tiers.</summary>
    public class CollectActivityInfo
    {
        private const int MaxEggs = 90;

        public bool isStartActivity;
        public DateTime endActivityTime = DateTime.MaxValue;
        public int collcetCount;
        public bool isBuyPass;

        /// <summary>The highest tier reached so far, counted from 0; the two lists count tiers from 1.</summary>
        public int currentIndex;

        public List<int> freeList = [];
        public List<int> vipList = [];
        public bool isGetAll;
        public bool isBuySkin;
        public bool isFinished;
        public int back_dailyPoPOutTime;
        public int main_dailyPoPOutTime;

        private static TierTrack Tiers => new(25);

        public void StartAcivity()
        {
            if (isStartActivity || isFinished || Easter_Event_a != 1)
                return;
            isStartActivity = true;
            // Eight full days from the moment of the start, not from midnight.
            endActivityTime = Now.AddDays(8);
            OrvikGlobalParam.OrvikActivityStart(OrvikGlobalParam.ActivityName.Easter);
            Save();
        }

        public void EndActivity()
        {
            OrvikGlobalParam.OrvikActiveComplete(OrvikGlobalParam.ActivityName.Easter);
            isStartActivity = false;
            isFinished = true;
            Save();
        }

        public void AddCount(int count)
        {
            // The total stops at the cap: 88 eggs and 3 more make 90, which also sets isGetAll.
            // Once set, isGetAll is not cleared here.
            collcetCount = Math.Clamp(collcetCount + count, 0, MaxEggs);
            isGetAll |= collcetCount == MaxEggs;
            var reached = Tiers.ReachedIndex(collcetCount);
            // Several tiers passed at once give one report: going from index 2 to 5 logs tier 6
            // and reports progress once.
            if (currentIndex < reached)
            {
                currentIndex = reached;
                UXDebug.Log("复活节上报节点" + (reached + 1), UXDebug.FilterName.Game);
                OrvikGlobalParam.OrvikGameProgress(OrvikGlobalParam.ActivityName.Easter);
            }
            CheckGetAllCanGetReward();
            Save();
        }

        public void GetReward(bool isFree, int id)
        {
            // The id is the tier number counted from 1; claiming it twice leaves one entry.
            AddOnce(isFree ? freeList : vipList, id);
            CheckGetAllCanGetReward();
            Save();
        }

        /// <summary>Lights the event's dot while a reached tier has a reward to take.</summary>
        public void CheckGetAllCanGetReward()
        {
            if (!isStartActivity)
                return;
            // A reached index of 2 checks tiers 1, 2 and 3; an index of -1 gives an empty range,
            // so the dot goes out.
            var isWaiting = Enumerable.Range(1, Tiers.ReachedIndex(collcetCount) + 1)
                .Any(tier => !freeList.Contains(tier) || (isBuyPass && !vipList.Contains(tier)));
            SetBadge(nameof(BadgeName.Easter), isWaiting);
        }

        public (string Label, string Progress, float Fill) GetCurrentPercentAndNum()
        {
            var step = Tiers.StepAt(collcetCount);
            // Both numbers are relative to the tier's start: 12 eggs in a tier from 10 to 15 show
            // as "2/5".
            return (step.Label, $"{collcetCount - step.From}/{step.To - step.From}", step.Fill);
        }

        public void Save() => RecordStore.Save(DataKey.Easter, this);
    }
}
