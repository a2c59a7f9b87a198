namespace Zeltar;

/// <summary>One player on the rank page: a row of the list, the own row or a place on the podium.</summary>
public sealed class Grid_Rank : Component
{
    /// <summary>The place of a player who is not among those shown.</summary>
    public const int Unplaced = -1;

    private const int LongestName = 20;
    private const int OtherBackground = 3;
    private const int OwnBackground = 4;

    /// <summary>For places 1 to 3, any other, and the player's own. Empty on the podium, whose places never change.</summary>
    public Picture[] rankBGSprites = [];

    /// <summary>The three medals.</summary>
    public Picture[] rankNumSprites = [];

    private bool inited;
    private Image rankImage = null!;
    private Image headIconImage = null!;
    private Image frameIconImage = null!;
    private Image countryImage = null!;
    private Text rankText = null!;
    private Text levelText = null!;
    private Text nameText = null!;
    private Image bgImage = null!;

    /// <param name="index">The place, from 1, or <see cref="Unplaced"/>.</param>
    public void UpdateGridInfo(int index, FakeRankData data)
    {
        Generate();
        countryImage.Node.SetActive(false);
        nameText.Value = Shortened(data.m_name);
        levelText.Value = $"Lv.{data.m_lv}";
        rankText.Value = index == Unplaced ? "-" : $"{index}";
        headIconImage.ShowFace(frameIconImage, data);
        if (rankBGSprites.Length == 0)
            return;

        var hasMedal = index is >= 1 and <= 3;
        bgImage.Picture = rankBGSprites[data.isPlayer ? OwnBackground : hasMedal ? index - 1 : OtherBackground];
        if (hasMedal)
            rankImage.Picture = rankNumSprites[index - 1];
        rankImage.Node.SetActive(hasMedal);
        rankText.Node.SetActive(!hasMedal);
    }

    public void UpdateGlobalRank(int index, PlayerRankItem item, bool isPlayer)
    {
        var ids = (item.UserImg ?? "").Split('_');
        UpdateGridInfo(index, new(item.NickName ?? "", Id(0), item.Value, Id(1), isPlayer));
        UpdateCountryImage(item.Country ?? "US");

        int Id(int part) => int.TryParse(ids.ElementAtOrDefault(part), out var id) ? id : 0;
    }

    public void UpdateCountryImage(string code)
    {
        Generate();
        countryImage.Picture = DataMgr.countryCodesData.GetCountrySprites(code);
        countryImage.Node.SetActive(countryImage.Picture is not null);
    }

    // A name from a server may be of any length, and letters shrink only so far.
    private static string Shortened(string name) =>
        name.EnumerateRunes().Count() <= LongestName ? name : string.Concat(name.EnumerateRunes().Take(LongestName - 1)) + "…";

    private void Generate()
    {
        if (inited)
            return;
        inited = true;
        rankImage = Node.At<Image>("RankImage");
        headIconImage = Node.At<Image>("Head");
        frameIconImage = Node.At<Image>("Frame");
        countryImage = Node.At<Image>("Flag");
        rankText = Node.At<Text>("NumText");
        levelText = Node.At<Text>("LevelText");
        nameText = Node.At<Text>("NameText");
        bgImage = Node.Require<Image>();
    }
}
