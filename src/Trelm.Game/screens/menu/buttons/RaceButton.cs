namespace Zeltar;

/// <summary>The level race. While locked it opens a notice that says when the race unlocks.</summary>
internal sealed class RaceButton(Node root) : FeatureButton(root)
{
    private static bool CanOpen => Level >= DataManager.RacePVP_b;

    public override void Refresh()
    {
        Root.SetActive(DataManager.RacePVP_a == 1);
        ShowUnlockLevel("textLocked", DataManager.RacePVP_b, locked: !CanOpen);
        Show("textname", CanOpen);
    }

    /// <summary>A race whose last reward was taken makes way for a new one when the day changes.</summary>
    public override void Tick()
    {
        var finished = Data.isStartPVP && Data.getEndReward;
        if (DataManager.RacePVP_a != 1 || !finished || TimerSycnMgr.Now.Date == Data.startPVPDAY.Date)
            return;
        Data.fakePvPinfo.isStartPVP = false;
        Data.fakePvPinfo.Save();
        BadgeManager.Instance.AddBadge(BadgeName.StartRace);
    }

    protected override void OnClick() => Open(CanOpen ? E_UIPanel.UI_FakePvPPanel : E_UIPanel.UI_OpenValentinesPanel);
}
