namespace Zeltar;

/// <summary>The places of the journey, in order.</summary>
public class SO_MapData
{
    public List<locationInfo> mapdataList = [];

    /// <summary>A place; its location is a key of the city table.</summary>
    public class locationInfo
    {
        public required int id;
        public required string province;
        public required string location;
        public int group;
    }
}
