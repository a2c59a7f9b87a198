namespace Zeltar;

/// <summary>One level: its board, which holds no vehicles, and the vehicles to place on it in build order.</summary>
public sealed class SO_MainLevelInfo(string levelName, Template level)
{
    public readonly string levelName = levelName;
    public readonly Template level = level;
    public List<CarBase> vehicles = [];

    public Node Load() => level.Instantiate(null);
}
