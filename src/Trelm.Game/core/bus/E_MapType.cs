namespace Zeltar;

/// <summary>What the vehicles of a map travel on.</summary>
public enum E_MapType
{
    Normal,
    Water,
}
