namespace Zeltar;

/// <summary>One node of the red-dot asset, with the names of its children.</summary>
public sealed class BadgeData
{
    public string m_Key = "";
    public string[] m_Children = [];
}
