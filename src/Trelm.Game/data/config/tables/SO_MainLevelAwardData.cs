namespace Zeltar;

/// <summary>The collectibles that certain main levels award.</summary>
public class SO_MainLevelAwardData
{
    public List<Award> awards = [];

    /// <summary>The id itself when an award has it, else 0.</summary>
    public int GetAwardID(int id) => awards.Exists(award => award.id == id) ? id : 0;

    public Award? GetAward() => GetAward(DataMgr.PlayerData.level);

    public Award? GetAward(int level) => level <= 0 ? null : awards.Find(award => award.id == level);
}

/// <summary>A collectible, with its picture once collected and before.</summary>
public class Award
{
    /// <summary>The value of <see cref="PlayerData.level"/> at which it is won.</summary>
    public required int id;

    public required string name;
    public required E_AwardType type;
    public required Picture sprite;
    public required Picture sprite_gray;
}

/// <summary>The two collections.</summary>
public enum E_AwardType
{
    Car,
    House,
}
