namespace Zeltar;

// A claim within the race panel, in place of the result panel. It leaves the race unsettled.
public sealed partial class UI_FakePvPPanel
{
    public void GetBtnFunc_Pre()
    {
        if (Race.getEndReward)
            return;
        OpenRewardPanel(Race.rankingIndex - 1);
        ShowButton(Settled);
        BadgeManager.Instance.SubBadge(BadgeName.StartRace);
        OrvikGlobalParam.OrvikActiveComplete(OrvikGlobalParam.ActivityName.FakePVP);
    }

    /// <param name="index">The place, counted from 0.</param>
    public void OpenRewardPanel(int index)
    {
        var page = m_obj.At("RewardPanel");
        page.SetActive(true);
        page.ShowOnly(page.Children.ElementAtOrDefault(index));
        foreach (var (display, prize) in page.Children.Zip(RacePrize.Podium))
            display.At("Head").SetActive(!prize.IsHeadOwned);
        RacePrize.OfPlace(index + 1)?.Pay();
    }

    public void CloseRewardPanel() => m_obj.At("RewardPanel").SetActive(false);
}
