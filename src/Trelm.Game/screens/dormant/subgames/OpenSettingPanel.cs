namespace Zeltar;

/// <summary>What a sub-game's settings button calls.</summary>
public sealed class OpenSettingPanel : Component
{
    public void OpenPanel(bool hasRePlayBtn)
    {
        MiniGameSettingPanel.Instance.OpenPanel();
        if (!hasRePlayBtn)
            MiniGameSettingPanel.Instance.HideRestartBtn();
    }
}
