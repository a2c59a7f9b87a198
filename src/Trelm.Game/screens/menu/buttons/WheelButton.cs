namespace Zeltar;

/// <summary>The wheel of fortune. Its first appearance brings the first spin.</summary>
internal sealed class WheelButton(Node root) : PanelButton(root, E_UIPanel.UI_WheelofFortunePanel)
{
    public const int UnlockLevel = 10;

    public void ShowLuckyWheel()
    {
        var open = Level >= UnlockLevel && DataManager.LuckySpin_a == 1;
        Root.SetActive(open);
        if (!open || Data.luckyWheelInfo.isStartLuckWheel)
            return;
        Data.luckyWheelInfo.isStartLuckWheel = true;
        Data.spinCount.Value = 1;
    }
}
