namespace Zeltar;

/// <summary>
/// What won levels owe the player until their reward lands: its coins and a feed of the piggy bank for each win. A win
/// stores them in the same write as the level it raises, and they are paid when the reward's coin flight ends or, if
/// the game ended before that, on the menu of the next start: once either way, since paying them and striking them off
/// are one write too.
/// </summary>
internal static class WinReward
{
    public const float CoinFlightSeconds = 1.5f;

    private const string CoinsKey = "key_UnpaidWinCoins";
    private const string PiggyFeedsKey = "key_UnpaidWinPiggyFeeds";
    private const string Source = "PassLevel";

    private static int Coins => Prefs.GetInt(CoinsKey);

    private static int PiggyFeeds => Prefs.GetInt(PiggyFeedsKey);

    private static bool IsOwed => Coins > 0 || PiggyFeeds > 0;

    /// <summary>Owes a won level's reward without writing; the caller commits it with the win.</summary>
    public static void OweWin(int coins)
    {
        Prefs.SetInt(CoinsKey, Coins + coins);
        Prefs.SetInt(PiggyFeedsKey, PiggyFeeds + 1);
    }

    /// <summary>Adds coins to what is owed, on disk before it returns.</summary>
    public static void OweMore(int coins) => Prefs.Commit(() => Prefs.SetInt(CoinsKey, Coins + coins));

    /// <summary>Pays all that is owed, with the reward's usual report. The piggy bank takes its feeds if it is saving.</summary>
    public static void Pay()
    {
        var (coins, feeds) = (Coins, PiggyFeeds);
        if (!IsOwed)
            return;
        Prefs.Commit(() =>
        {
            DataManager.Instance.coinNum.Value += coins;
            PiggyStrip.Feed(feeds);
            Prefs.Delete(CoinsKey);
            Prefs.Delete(PiggyFeedsKey);
        });
        if (coins > 0)
            OrvikGlobalParam.OrvikItemGet(0, coins, Source);
    }

    /// <summary>What an earlier run left owed flies to the counter once the menu is up, as a claimed reward does.</summary>
    public static async Task PayLeftOver()
    {
        if (!IsOwed)
            return;
        await Wait.Until(() => UIManager.IsOpen(E_UIPanel.UI_MainPanel) && UIManager.IsOpen(E_UIPanel.UI_CoinEffectPanel));
        if (!IsOwed)
            return;
        EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
        await Wait.Seconds(CoinFlightSeconds);
        Pay();
        // The menu's piggy bank shows the feeds it has just taken.
        if (UIManager.IsOpen(E_UIPanel.UI_MainPanel))
            UIManager.GetView<UI_MainPanel>()?.ShowOverseas();
    }
}
