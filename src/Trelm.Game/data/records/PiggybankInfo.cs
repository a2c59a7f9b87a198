namespace Zeltar;

public partial class DataManager
{
    /// <summary>The piggy bank: wins fill a first bank and, once that is bought, a larger second one.</summary>
    public class PiggybankInfo
    {
        public bool isStartPiggybank;
        public int currentLevel = 1;
        public int currentCoin;
        public bool level_2_Full;
        public bool isbuyLevel2piggybank;

        /// <summary>Two days after the second bank became full.</summary>
        public DateTime level_2_FullTime;

        /// <summary>From this moment a start of the game brings back the first bank.</summary>
        public DateTime refreshTime;

        /// <summary>Whether wins feed the bank now. A method, so that the stored record does not carry it.</summary>
        public bool IsSaving() =>
            isStartPiggybank && !isbuyLevel2piggybank
            && Instance.abtest == "2"
            && piggybank_tset_a == 1
            && !(level_2_Full && Now >= level_2_FullTime);

        /// <summary>Pays in for one won level.</summary>
        public void AddCoin() => Feed(1);

        /// <summary>Pays in for so many won levels at once, as that many single feeds would.</summary>
        public void Feed(int wins)
        {
            if (wins <= 0)
                return;
            if (currentLevel == 1)
                currentCoin = (int)Math.Clamp(currentCoin + (long)piggybank_tset_c * wins, 0, PiggybankLevel_1_Max);
            else if (currentLevel == 2)
                FillSecondBank(wins);
            Save();
        }

        public void ReSetInfo()
        {
            level_2_Full = isbuyLevel2piggybank = false;
            currentLevel = 1;
            currentCoin = 0;
            level_2_FullTime = refreshTime = DateTime.MinValue;
            Save();
        }

        public void Save() => RecordStore.Save(DataKey.PiggyBank, this);

        private void FillSecondBank(int wins)
        {
            currentCoin = (int)Math.Clamp(currentCoin + (long)piggybank_tset_d * wins, 0, PiggybankLevel_2_Max);
            if (currentCoin < PiggybankLevel_2_Max || level_2_Full)
                return;
            level_2_Full = true;
            level_2_FullTime = Now.AddDays(2);
            refreshTime = level_2_FullTime.Date.AddDays(1);
        }
    }
}
