namespace Zeltar;

/// <summary>The win panel's view of the piggy bank, which every collected reward feeds.</summary>
internal sealed class PiggyStrip(Node strip)
{
    private const float CoinFlightSeconds = 1.5f;

    private static DataManager.PiggybankInfo Bank => DataManager.Instance.piggybankInfo;

    private static bool IsSaving =>
        Bank is { isStartPiggybank: true, isbuyLevel2piggybank: false }
        && DataManager.Instance.abtest == "2"
        && DataManager.piggybank_tset_a == 1
        && !(Bank.level_2_Full && TimerSycnMgr.Now >= Bank.level_2_FullTime);

    private static int? Capacity => Bank.currentLevel switch
    {
        1 => DataManager.PiggybankLevel_1_Max,
        2 => DataManager.PiggybankLevel_2_Max,
        _ => null,
    };

    public void Show()
    {
        strip.SetActive(IsSaving);
        if (!IsSaving)
            return;
        if (Capacity is null)
            UXDebug.LogError($"出现错误的金猪等级{Bank.currentLevel}");
        else
            strip.At("fulltext").SetActive(Bank.currentCoin == Capacity);
        OnPiggyCoinChanged(Bank.currentCoin);
    }

    /// <summary>The coins count when their flight ends, unless <paramref name="atOnce"/>.</summary>
    public void GetPiggyCoin(bool atOnce = false)
    {
        if (!IsSaving)
            return;
        strip.At<ParticleEmitter>("piggyCoin").Play();
        var before = Bank.currentCoin;
        if (atOnce)
            Add();
        else
            Timers.After(CoinFlightSeconds, Add);

        void Add()
        {
            Bank.AddCoin();
            Tweens.Count(before, Bank.currentCoin, 0.8f, OnPiggyCoinChanged);
            Bank.Save();
        }
    }

    private void OnPiggyCoinChanged(int coins)
    {
        if (Capacity is not { } capacity)
            return;
        strip.At<Text>("PiggyText").Value = $"{coins}/{capacity}";
        strip.At<Image>("Full/PiggyFill").FillAmount = (float)coins / capacity;
    }
}
