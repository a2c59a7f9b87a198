namespace Zeltar;

/// <summary>The menu's coin flight for what an earlier run's win left owed, as a claimed reward would fly.</summary>
internal sealed class LeftOverReward
{
    private bool flying;

    public async Task Pay(UI_MainPanel menu)
    {
        if (flying || !WinReward.IsOwed)
            return;
        flying = true;
        try
        {
            await Wait.Until(() => UIManager.IsOpen(E_UIPanel.UI_CoinEffectPanel) && !CloudArchiveMgr.Instance.IsRestoring);
            if (!WinReward.IsOwed)
                return;
            EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
            await Wait.Seconds(WinReward.CoinFlightSeconds);
            // A restore may have written what is owed before the counters it is paid into are loaded.
            await Wait.Until(() => !CloudArchiveMgr.Instance.IsRestoring);
            WinReward.Pay();
            // The piggy bank on the menu shows the feeds it has just taken.
            if (UIManager.IsOpen(E_UIPanel.UI_MainPanel))
                menu.ShowOverseas();
        }
        finally
        {
            flying = false;
        }
    }
}
