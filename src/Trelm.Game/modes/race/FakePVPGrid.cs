namespace Zeltar;

/// <summary>One racer's lane.</summary>
public sealed partial class FakePVPGrid : Component
{
    /// <summary>Where the car stands at no levels, and at the finish.</summary>
    public static readonly Vector2 start = new(-146, -80), end = new(440, -80);

    /// <summary>By row, from the top.</summary>
    public Picture[] rankNumSpriteArray = [];

    /// <summary>An opponent's bar, and the player's.</summary>
    public Picture[] fillColor = [];

    /// <summary>An opponent's car, and the player's.</summary>
    public Picture[] carSprite = [];

    /// <summary>An opponent's card, and the player's.</summary>
    public Picture[] cardSprite = [];

    public void InitBasicInfo(int index, FakeRankData data)
    {
        var (look, goal) = (data.isPlayer ? 1 : 0, DataManager.RacePVP_d);
        Node.Require<Image>().Picture = cardSprite[look];
        Node.At<Image>("Rank").Picture = rankNumSpriteArray[index];
        Node.At("headIcon").ShowFace(data);
        Node.At<Text>("nameText").Value = data.m_name;
        Node.At<Text>("blueBG/countText").Value = $"{data.m_lv}/{goal}";

        var (bar, car) = (Node.At<Image>("GreenFill"), Node.At<RectNode>("car"));
        bar.Picture = fillColor[look];
        bar.FillAmount = (float)data.m_lv / goal;
        car.AnchoredPosition = Vector2.Lerp(start, end, bar.FillAmount);
        car.Children[0].Require<Image>().Picture = carSprite[look];

        const int halfWay = RacePrize.HalfWayLevels;
        var giftAhead = data.isPlayer && !(data.m_lv >= halfWay && DataManager.Instance.getHalfReward);
        Node.At<Text>("levelText").Value = $"{Math.Min(data.m_lv, halfWay)}/{halfWay}";
        Node.At("levelText").SetActive(giftAhead);
        Node.At("rewardBtn").SetActive(giftAhead);
    }
}
