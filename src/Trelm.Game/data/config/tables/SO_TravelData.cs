namespace Zeltar;

/// <summary>The destinations of the travel race.</summary>
public class SO_TravelData
{
    public List<TravelData> travelDataList = [];
}

/// <summary>A destination, with its landmark's picture once reached and before.</summary>
public class TravelData
{
    public required string id;

    /// <summary>A key of the string table.</summary>
    public required string travelName;

    public string travelGroup = "";
    public Template? architectureModel;
    public Picture? architectureSprite;
    public Picture? architectureGraySprite;
}
