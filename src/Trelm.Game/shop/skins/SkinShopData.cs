namespace Zeltar;

/// <summary>One row of the skin catalogue.</summary>
public class SkinShopData
{
    public required string id;

    /// <summary>"Car", "Man" or "Map"; empty for a bundle.</summary>
    public string group = "";

    /// <summary>A text key, as are <see cref="lockedText"/> and <see cref="completeText"/>.</summary>
    public required string name;

    /// <summary>Names of <see cref="SkinUnLockType"/>, joined by commas.</summary>
    public required string skinUnLockType;

    /// <summary>What <see cref="SkinUnLockType"/> says; for a bundle, its vehicle, passenger and map ids joined by "_".</summary>
    public string unLockValue = "";

    public string lockedText = "";
    public string completeText = "";
    public Picture? darkIcon;
    public Picture? colorIcon;

    /// <summary>No flag at all when a word is not a member's name.</summary>
    public SkinUnLockType Unlock => Enum.TryParse(skinUnLockType, out SkinUnLockType kind) ? kind : default;

    public string[] BundleParts => unLockValue.Split('_');

    /// <summary>The won levels that the skin asks for: 0 if it asks for none, and out of reach if the row is malformed.</summary>
    public int Level => Unlock.HasFlag(SkinUnLockType.Level) ? Number(0) : 0;

    /// <summary>In coins; 0 and malformed rows as for <see cref="Level"/>.</summary>
    public int Price => Unlock.HasFlag(SkinUnLockType.Coin) ? Number(^1) : 0;

    private int Number(Index place) => int.TryParse(unLockValue.Split(',')[place], out var number) ? number : int.MaxValue;
}
