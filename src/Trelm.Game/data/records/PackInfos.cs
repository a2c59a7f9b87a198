namespace Zeltar;

public partial class DataManager
{
    /// <summary>Whether the Valentine pack was bought.</summary>
    public class ValentinesPackInfo
    {
        public bool isGet;

        public void Save() => RecordStore.Save(DataKey.Valentinespack, this);
    }

    /// <summary>Whether the paid and the free half of the April Fools pack were taken.</summary>
    public class AprilFoolsPackInfo
    {
        public bool isGet;
        public bool isGetFree;

        public void Save() => RecordStore.Save(DataKey.AprilFools, this);
    }

    /// <summary>The summer sale, in which one of four packs may be bought.</summary>
    public class SummerBeachSaleInfo
    {
        public bool buy;
        public DateTime buytime;
        public bool buyP1;
        public bool buyP2;
        public bool buyP3;
        public bool buyP4;

        public void BuyItem(int type)
        {
            buy = true;
            buytime = Now;
            buyP1 |= type == 1;
            buyP2 |= type == 2;
            buyP3 |= type == 3;
            buyP4 |= type == 4;
            Save();
        }

        public void Save() => RecordStore.Save(DataKey.SummerBeachSale, this);
    }
}
