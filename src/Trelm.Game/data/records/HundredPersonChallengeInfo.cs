namespace Zeltar;

public partial class DataManager
{
    /// <summary>The hundred-person challenge: seven wins in a row share a coin pool with the simulated survivors.</summary>
    public class HundredPersonChallengeInfo
    {
        public const int Stages = 7;

        // The size of the crowd after each stage, the upper bound excluded.
        private static readonly (int Min, int Max)[] Survivors =
            [(100, 101), (89, 95), (70, 80), (55, 65), (35, 45), (21, 30), (12, 18), (5, 10)];

        public bool isStart;
        public DateTime startActivityTime;

        /// <summary>The seed of the crowd's sizes.</summary>
        public int rdmNum;

        public int currentPassLevel;
        public DateTime endOfActivityTime;
        public bool lastResult = true;
        public bool loseAnimPlayed = true;
        public int period;

        // Not public, or they would become part of the stored text.
        internal DateTime Deadline => startActivityTime.PlusDays(Quest_test_c);
        internal DateTime CoolDownEnd => endOfActivityTime.PlusDays(1);

        public void StartActivity()
        {
            isStart = loseAnimPlayed = true;
            startActivityTime = Now;
            rdmNum = Rng.Range(1, 100);
            currentPassLevel = 0;
            period++;
            Save();
            OrvikGlobalParam.OrvikActivityStart(OrvikGlobalParam.ActivityName.HundredPerson);
        }

        public void PassLevel()
        {
            if (!isStart)
                return;
            currentPassLevel = Math.Clamp(currentPassLevel + 1, 0, Stages);
            ShowDot();
            OrvikGlobalParam.OrvikGameProgress(OrvikGlobalParam.ActivityName.HundredPerson);
            Save();
        }

        public void LoseActivity()
        {
            if (!isStart)
                return;
            End(isWon: false, Now);
            OrvikGlobalParam.OrvikActiveComplete(OrvikGlobalParam.ActivityName.HundredPerson);
            Save();
        }

        public void GetReward()
        {
            if (!isStart)
                return;
            End(isWon: true, Now);
            var share = (int)MathF.Round((float)Quest_test_d / CurrentPeolpeLeft(Stages));
            var coins = share / 10 * 10 + 10;
            Instance.coinNum.Add(coins);
            EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
            OrvikGlobalParam.OrvikItemGet(0, coins, "HundredPersonChallenge");
            OrvikGlobalParam.OrvikActiveComplete(OrvikGlobalParam.ActivityName.HundredPerson);
            Save();
        }

        public void ShowLoseAnim() => loseAnimPlayed = true;

        public int CurrentPeolpeLeft(int passLevel) =>
            passLevel is < 0 or > Stages ? 0 : new Random(rdmNum).Next(Survivors[passLevel].Min, Survivors[passLevel].Max);

        public void Save() => RecordStore.Save(DataKey.HundredPersonChallenge, this);

        /// <summary>Ends a challenge whose time runs out during play. An unclaimed win counts, but its prize is gone.</summary>
        internal void EndIfOverdue()
        {
            if (!isStart || Now <= Deadline)
                return;
            if (currentPassLevel != Stages)
            {
                LoseActivity();
                return;
            }
            End(isWon: true, Now);
            Save();
        }

        /// <summary>Ends a challenge whose time ran out while the game was closed.</summary>
        internal void CatchUp()
        {
            if (isStart && Now >= Deadline)
            {
                End(isWon: currentPassLevel == Stages, Deadline);
                // A loss more than a day old is no longer shown.
                loseAnimPlayed |= Now > CoolDownEnd;
                Save();
            }
            ShowDot();
        }

        private void ShowDot() => SetBadge(nameof(BadgeName.HundredPerson), isStart && currentPassLevel == Stages);

        private void End(bool isWon, DateTime time)
        {
            isStart = false;
            lastResult = loseAnimPlayed = isWon;
            endOfActivityTime = time;
            ShowDot();
        }
    }
}
