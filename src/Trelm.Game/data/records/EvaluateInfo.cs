namespace Zeltar;

public partial class DataManager
{
    /// <summary>The rating prompt. It belongs to the device: the cloud archive does not carry it.</summary>
    public class EvaluateInfo
    {
        private const int MaxDismissals = 3;

        /// <summary>Times dismissed.</summary>
        public int count;

        /// <summary>Never ask again.</summary>
        public bool isEvaluate;

        public DateTime lastTime;

        public void Cancel()
        {
            count++;
            lastTime = Today;
            isEvaluate |= count > MaxDismissals;
            Save();
        }

        public void Evaluate()
        {
            isEvaluate = true;
            Save();
        }

        public void Save() => RecordStore.Save(DataKey.Evaluate, this);
    }
}
