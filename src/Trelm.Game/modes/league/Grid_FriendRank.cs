namespace Zeltar;

/// <summary>A row of the league table. Places count from 1.</summary>
public sealed partial class Grid_FriendRank : Component
{
    private const int TopTenLook = 3;
    private const int FieldLook = 4;
    private const int PlayerLook = 5;

    /// <summary>Backgrounds: places 1 to 3, places 4 to 10, the rest, and the player's row.</summary>
    public Picture[] colorImageArray = [];

    /// <summary>Level badges, in the order of the backgrounds.</summary>
    public Picture[] levelColorArray = [];

    /// <summary>The three medals.</summary>
    public Picture[] R1Array = [];

    public int m_index { get; private set; }

    /// <summary>All that is seen of the row; hiding it leaves a gap in the list.</summary>
    public Node Card => Node.At("RankGrid");

    public void UpdateGridInfo(int index, FakeRankData data)
    {
        ShowEntry(data);
        ShowPlace(index, data.isPlayer);
    }

    /// <summary>Shows the player, and counts from the place shown to <paramref name="index"/>.</summary>
    public void UpdateInfoByTime(int index, FakeRankData data, float time, float delaytime)
    {
        ShowEntry(new FakeRankData(data) { isPlayer = true });
        CountTo(index, time).SetDelay(delaytime).OnComplete(() => UpdateGridInfo(index, data));
    }

    private void ShowEntry(FakeRankData data)
    {
        ShowName(data.m_name, data.m_lv);
        Card.At<Image>("headIcon").ShowFace(Card.At<Image>("frameIcon"), data);
    }

    private void ShowName(string name, int level)
    {
        Card.At<Text>("nameText").Value = name;
        Card.At<Text>("levelText").Value = $"Lv.{level}";
    }

    private void ShowPlace(int index, bool isPlayer)
    {
        m_index = index;
        var hasMedal = index is >= 1 and <= 3;
        Card.At<Text>("numText").Value = $"{index}";
        Dress(isPlayer ? PlayerLook : hasMedal ? index - 1 : index <= 10 ? TopTenLook : FieldLook,
            hasMedal ? R1Array[index - 1] : null);
    }

    private Tween CountTo(int index, float time)
    {
        Dress(PlayerLook, medal: null);
        var number = Card.At<Text>("numText");
        return Tweens.Count(m_index, index, time, place => number.Value = $"{place:N0}").SetTarget(Node);
    }

    private void Dress(int look, Picture? medal)
    {
        Card.Require<Image>().Picture = colorImageArray[look];
        Card.At<Image>("bg").Picture = levelColorArray[look];
        Card.At<Image>("R1").Picture = medal;
        Card.At("R1").SetActive(medal is not null);
        Card.At("numText").SetActive(medal is null);
    }
}
