namespace Zeltar;

/// <summary>
/// What won levels owe the player until their reward lands: its coins and a feed of the piggy bank for each win. A win
/// stores them in the same write as the level it raises, and they are paid when the reward's coin flight ends or, if
/// the game ended before that, on the menu of the next start: once either way, since paying them and striking them off
/// are one write too.
/// </summary>
public static class WinReward
{
    public const float CoinFlightSeconds = 1.5f;

    public const string CoinsKey = "key_UnpaidWinCoins";
    public const string PiggyFeedsKey = "key_UnpaidWinPiggyFeeds";
    private const string Source = "PassLevel";

    /// <summary>Never below zero: the start sets a hand-edited negative count to zero and says so.</summary>
    public static int Coins => Math.Max(0, Prefs.GetInt(CoinsKey));

    public static int PiggyFeeds => Math.Max(0, Prefs.GetInt(PiggyFeedsKey));

    public static bool IsOwed => Coins > 0 || PiggyFeeds > 0;

    /// <summary>Owes a won level's reward without writing; the caller commits it with the win.</summary>
    public static void OweWin(int coins)
    {
        Prefs.SetInt(CoinsKey, Counts.Sum(Coins, coins));
        Prefs.SetInt(PiggyFeedsKey, Counts.Sum(PiggyFeeds, 1));
    }

    /// <summary>Adds coins to what is owed, on disk before it returns, and sends the cloud a copy that holds them.</summary>
    public static void OweMore(int coins)
    {
        Prefs.Commit(() => Prefs.SetInt(CoinsKey, Counts.Sum(Coins, coins)));
        CloudArchiveMgr.Instance.SaveImmediately();
    }

    /// <summary>Pays all that is owed, with the reward's usual report. The piggy bank takes its feeds if it is saving.</summary>
    public static void Pay()
    {
        var (coins, feeds) = (Coins, PiggyFeeds);
        if (!IsOwed)
            return;
        Prefs.Commit(() =>
        {
            DataManager.Instance.coinNum.Add(coins);
            if (DataManager.Instance.piggybankInfo.IsSaving())
                DataManager.Instance.piggybankInfo.Feed(feeds);
            Prefs.Delete(CoinsKey);
            Prefs.Delete(PiggyFeedsKey);
        });
        if (coins > 0)
            OrvikGlobalParam.OrvikItemGet(0, coins, Source);
    }
}
