/*
 * Counts an hour from GameMgr's StartTime on the button itself. The constructor hooks CountDown to
 * the update loop unless the skin is owned, and CountDown unhooks itself once the time is up.
 */
namespace Zeltar;

/// <summary>The skin that is given for an hour of play. Its countdown goes on while the menu is hidden.</summary>
internal sealed class OnlineGiftButton : PanelButton
{
    private const int countdownDuration = 3600;

    public OnlineGiftButton(Node root) : base(root, E_UIPanel.UI_ActivityPanel)
    {
        EventDispatcher.Custom.AddListener(EventRef.GetFuDai, GetFuDai);
        if (IsOwned)
            return;
        MonoMgr.Instance.AddUpdateListener(CountDown);
        // Runs after the hooking, so that a countdown already over can remove the listener just
        // added.
        CountDown();
    }

    private static bool IsOwned => SkinShopMgr.Owns(UI_ActivityPanel.GiftSkin);

    public void ShowActivity() => Root.SetActive(!IsOwned);

    private void GetFuDai(object? payload) => Root.SetActive(false);

    private void CountDown()
    {
        var left = GameMgr.Instance.StartTime + countdownDuration - Time.Now;
        if (left > 0)
        {
            // With 125.7 seconds left this writes 02:05; the fraction is cut off.
            Write("BG/Time", $"{(int)left / 60:00}:{(int)left % 60:00}");
            return;
        }
        Show("BG", false);
        Write("BG/Time", StringLocalization.getStr("可领取"));
        MonoMgr.Instance.RemoveUpdateListener(CountDown);
    }
}
