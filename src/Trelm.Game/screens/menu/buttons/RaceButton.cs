namespace Zeltar;

/// <summary>The level race. While locked it opens a notice that says when the race unlocks.</summary>
internal sealed class RaceButton(Node root) : FeatureButton(root)
{
    private static bool CanOpen => Level >= DataManager.RacePVP_b;

    public void ShowFakePVP()
    {
        Root.SetActive(DataManager.RacePVP_a == 1);
        ShowUnlockLevel("textLocked", DataManager.RacePVP_b, locked: !CanOpen);
        Show("textname", CanOpen);
    }

    public static void ShowFakePVPUpdate()
    {
        if (DataManager.RacePVP_a == 1)
            RaceDay.CloseSettledRace();
    }

    protected override void OnClick() => Open(CanOpen ? E_UIPanel.UI_FakePvPPanel : E_UIPanel.UI_OpenValentinesPanel);
}
