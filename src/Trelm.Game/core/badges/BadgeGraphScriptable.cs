namespace Zeltar;

/// <summary>The asset that gives the red-dot tree its shape. Only a name with a row of its own becomes a node.</summary>
public sealed class BadgeGraphScriptable
{
    public string RootNodeName { get; init; } = "Root";

    public char SplitSymbol { get; init; } = '/';

    public List<BadgeData> BadgeDataList { get; private set; } = [];

    public void SetBadgeDataList(List<BadgeData> list) => BadgeDataList = list;

    /// <summary>The path of each row from the top of the tree, such as "Root/Shop/DailyCoin".</summary>
    public List<string> ConverToPaths() => BadgeDataList.ConvertAll(PathOf);

    public static BadgeData? GetParent(string key, List<BadgeData> badges) => badges.Find(row => row.m_Children.Contains(key));

    private string PathOf(BadgeData row)
    {
        List<string> chain = [];
        for (var link = row; link is not null; link = GetParent(link.m_Key, BadgeDataList))
        {
            if (chain.Contains(link.m_Key))
                throw new InvalidDataException($"The red-dot node {link.m_Key} is its own ancestor");
            chain.Insert(0, link.m_Key);
        }
        return string.Join(SplitSymbol, chain);
    }
}
