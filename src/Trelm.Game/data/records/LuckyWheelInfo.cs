namespace Zeltar;

public partial class DataManager
{
    /// <summary>The wheel of fortune.</summary>
    public class LuckyWheelInfo
    {
        public bool isStartLuckWheel;

        /// <summary>Today's spins that are left, free and by video.</summary>
        public int freeSpinTime = LuckySpin_b + LuckySpin_c;

        /// <summary>Spins earned by winning levels.</summary>
        public int spinCount;

        public int lastAddSpinCountLevel = LuckySpin_d;

        /// <summary>Wins counted toward the next earned spin.</summary>
        public int accumulationCount;
    }
}
