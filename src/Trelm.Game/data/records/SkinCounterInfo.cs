namespace Zeltar;

public partial class DataManager
{
    /// <summary>An older kind of event: a counter that leads to one skin.</summary>
    public abstract class SkinCounterInfo
    {
        public int count = 3;
        public bool isGet;
    }

    /// <summary>The Halloween skin counter.</summary>
    public class HalloweenInfo : SkinCounterInfo;

    /// <summary>The national day skin counter.</summary>
    public class NationalDayInfo : SkinCounterInfo;
}
