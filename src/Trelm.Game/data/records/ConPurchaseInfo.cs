namespace Zeltar;

public partial class DataManager
{
    /// <summary>The player's place in the continuous-purchase chain.</summary>
    public class ConPurchaseInfo
    {
        /// <summary>Progress toward the current task's condition.</summary>
        public int numTask;

        /// <summary>1 to 24; higher when the chain is done.</summary>
        public int currentTaskIndex = 1;

        /// <summary>The name of the current task's <see cref="ConPurChaseData.unLockType"/>.</summary>
        public string currentTaskName = "";

        public bool isStartContinuouspurchase;
        public DateTime endDateofConPurChase;
        public int conPurchaseperiod;

        // Public properties are part of the stored text.
        public string EndDateofConPurChase => DateText.Of(endDateofConPurChase);

        public void Save() => RecordStore.Save(DataKey.ConPurChase, this);
    }
}
