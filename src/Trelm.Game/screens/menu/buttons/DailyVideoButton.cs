namespace Zeltar;

/// <summary>The daily rewards for watching videos.</summary>
internal sealed class DailyVideoButton(Node root) : PanelButton(root, E_UIPanel.UI_DailyADPanel)
{
    public void ShowDailyAD() => Root.SetActive(InFullGroup && DataManager.Ad_rewards == "1");
}
