namespace Zeltar;

/// <summary>A record of the older skin store. Saves still hold these, so the fields and their order are fixed.</summary>
public class SkinData
{
    public string? id;
    public string? name;
    public string? skinIconPath;

    /// <summary>The name of an <see cref="UnlockType"/>.</summary>
    public string? unlockType;

    /// <summary>The rule's threshold, which is also the argument of <see cref="lockText"/>.</summary>
    public string? unlockValue;

    /// <summary>The price in coins.</summary>
    public string? unlockValue_1;

    /// <summary>"Null" for no icon.</summary>
    public string? unlockTypeIconPath;

    public string? lockText;
}

/// <summary>The older store's unlock rules, stored by name.</summary>
public enum UnlockType
{
    Ad,
    Level,
    Coin,
    DailySign,
    Ranking,
    Unlocked,
    Share,
    Shop,
}
