namespace Zeltar;

/// <summary>A list of levels in play order.</summary>
public sealed class SO_MainLevelData
{
    public IReadOnlyList<SO_MainLevelInfo> levels = [];

    /// <summary>Past the end the levels repeat, without the tutorial at index 0.</summary>
    public int GetLevelID(int level) => level < levels.Count ? level : ((level - levels.Count) % (levels.Count - 1)) + 1;

    /// <summary>Makes a new board for a level number.</summary>
    public Node GetLevel(int level, out int levelID)
    {
        levelID = GetLevelID(level);
        return levels[levelID].Load();
    }

    public List<CarBase> GetVehicles(int levelID) => levels[levelID].vehicles;
}
