/*
 * Fills one ranking row with place, medal, avatar, flag, name and score. The overload taking a
 * PlayerRankItem looks up the pictures through the owning PlayerRankUI and passes them to the
 * other overload, which writes the controls. InitDefalut goes the same way with rank 0 as a
 * placeholder.
 */
namespace Zeltar.GlobalRank;

/// <summary>One row of the older panel.</summary>
public sealed class PlayerRankItemUI : Component
{
    private const int OtherBackground = 3;
    private const int OwnBackground = 4;

    private Image numImg = null!;
    private Text numText = null!;
    private Image headImg = null!;
    private Image countryImg = null!;
    private Text nameText = null!;
    private Text scoreText = null!;
    private Image rankBgImg = null!;
    private bool isInit;
    /// <summary>
    /// Set by the item overload and read by the picture overload, so calling the latter directly
    /// keeps the last value.
    /// </summary>
    private bool isSelf;

    /// <summary>
    /// Runs its lookups once, however often the row is filled again.
    /// </summary>
    public void init()
    {
        if (isInit)
            return;
        isInit = true;
        numImg = Node.At<Image>("Rank/NumImg");
        numText = Node.At<Text>("Rank/NumText");
        headImg = Node.At<Image>("Avatar/AvatarImg");
        countryImg = Node.At<Image>("country/CountryImg");
        nameText = Node.At<Text>("NickName/NickNameText");
        scoreText = Node.At<Text>("Score/ScoreText");
        rankBgImg = Node.Require<Image>();
    }

    /// <param name="rank">From 1; anything less is no place.</param>
    public void InitData(PlayerRankUI rankUI, int rank, Picture? avatarSprite, Picture? countrySprite, string? name, int score)
    {
        init();
        numText.Value = rank > 0 ? $"{rank}" : "-";
        nameText.Value = name ?? "";
        scoreText.Value = $"{score}";

        var hasMedal = rank is >= 1 and <= 3;
        numImg.Node.SetActive(hasMedal);
        numText.Node.SetActive(!hasMedal);
        // Rank 0 asks for index -1, which the picture table clamps to 0; the image is hidden then.
        numImg.Picture = rankUI.GetRankNumSprite(rank - 1);
        // Rank 2 takes background 1 and rank 12 takes 3, but the player's own row takes 4 at any
        // rank.
        rankBgImg.Picture = rankUI.GetBgSprite(isSelf ? OwnBackground : hasMedal ? rank - 1 : OtherBackground);

        headImg.Picture = avatarSprite;
        headImg.Rect.SizeDelta = new(200);
        countryImg.Picture = countrySprite;
        // The flag takes its picture's own size, whereas the avatar is always set to 200. Without
        // a picture the flag image is disabled.
        countryImg.SetNativeSize();
        countryImg.Enabled = countrySprite is not null;
    }

    public void InitData(PlayerRankUI rankUI, int rank, PlayerRankItem item, RankType rankType, bool isSelf)
    {
        this.isSelf = isSelf;
        // Only the world list shows flags; null switches the flag off.
        var flag = rankType == RankType.Global ? rankUI.GetCountrySprite(item.Country) : null;
        InitData(rankUI, rank, rankUI.GetAvatarSprite(item.UserImg), flag, item.NickName, item.Value);
    }

    public void InitDefalut(PlayerRankUI rankUI, RankType rankType, bool isSelf) =>
        InitData(rankUI, 0, new PlayerRankItem { NickName = "-", Value = 0 }, rankType, isSelf);
}
