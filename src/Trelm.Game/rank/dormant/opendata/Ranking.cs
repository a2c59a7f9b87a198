namespace Zeltar;

/// <summary>Keeps the place where a host platform would draw its own ranking. No platform does.</summary>
public sealed class Ranking : Component
{
    public RankingInfo info = new();
    public Node? RankMask;
    public Node? RankingBox;

    public void ShowOpenData() { }

    public void HideOpenData() { }

    protected override void OnCreate()
    {
        RankMask?.SetActive(false);
        RankingBox?.SetActive(false);
    }
}
