namespace Zeltar;

/// <summary>The tiers of the collect passes, in order.</summary>
public class SO_CollectActivityData
{
    public List<CollectActivityData> collectActivityDataList = [];
}

/// <summary>One tier. A reward's type is "fun1", "fun2", "fun3", "coin", or "other" for one not granted by count.</summary>
public class CollectActivityData
{
    public required string id;
    public required int targetCount;
    public required string freetype;
    public int freeCount;
    public required string vipType;
    public string vipCount = "0";
}
