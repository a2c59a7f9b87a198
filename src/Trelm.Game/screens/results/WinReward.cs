namespace Zeltar;

/// <summary>
/// The coins that won levels owe the player until they land. A win stores them in the same write as the level it
/// raises, and they are paid when the reward's coin flight ends or, if the game ended before that, on the menu of the
/// next start: once either way, since paying them and striking them off are one write too.
/// </summary>
internal static class WinReward
{
    public const float CoinFlightSeconds = 1.5f;

    private const string Key = "key_UnpaidWinCoins";
    private const string Source = "PassLevel";

    public static int Owed => Prefs.GetInt(Key);

    /// <summary>Adds to what is owed without writing; the caller commits it with the win.</summary>
    public static void Owe(int coins) => Prefs.SetInt(Key, Owed + coins);

    /// <summary>Adds to what is owed, on disk before it returns.</summary>
    public static void OweNow(int coins) => Prefs.Commit(() => Owe(coins));

    /// <summary>Pays all that is owed, with the reward's usual report.</summary>
    public static void Pay()
    {
        var coins = Owed;
        if (coins <= 0)
            return;
        Prefs.Commit(() =>
        {
            DataManager.Instance.coinNum.Value += coins;
            Prefs.Delete(Key);
        });
        OrvikGlobalParam.OrvikItemGet(0, coins, Source);
    }

    /// <summary>What an earlier run left owed flies to the counter once the menu is up, as a claimed reward does.</summary>
    public static async Task PayLeftOver()
    {
        if (Owed <= 0)
            return;
        await Wait.Until(() => UIManager.IsOpen(E_UIPanel.UI_MainPanel) && UIManager.IsOpen(E_UIPanel.UI_CoinEffectPanel));
        if (Owed <= 0)
            return;
        EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
        await Wait.Seconds(CoinFlightSeconds);
        Pay();
    }
}
