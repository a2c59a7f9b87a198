namespace Zeltar;

/// <summary>The win panel's view of the piggy bank, which every collected reward feeds.</summary>
internal sealed class PiggyStrip(Node strip)
{
    /// <summary>The bank's count when coins were sent to it, until they land.</summary>
    private int? flying;

    private static DataManager.PiggybankInfo Bank => DataManager.Instance.piggybankInfo;

    private static bool IsSaving => Bank.IsSaving();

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

    /// <summary>Sends the win's coins flying to the bank; <see cref="Land"/> counts them in once they have been fed.</summary>
    public void SendCoins()
    {
        if (!IsSaving)
            return;
        strip.At<ParticleEmitter>("piggyCoin").Play();
        flying = Bank.currentCoin;
    }

    public void Land()
    {
        if (flying is not { } before)
            return;
        flying = null;
        Tweens.Count(before, Bank.currentCoin, 0.8f, OnPiggyCoinChanged);
    }

    /// <summary>For a win that pays its reward at once.</summary>
    public void FeedAtOnce()
    {
        SendCoins();
        if (IsSaving)
            Bank.AddCoin();
        Land();
    }

    private void OnPiggyCoinChanged(int coins)
    {
        if (Capacity is not { } capacity)
            return;
        strip.At<Text>("PiggyText").Value = $"{coins}/{capacity}";
        strip.At<Image>("Full/PiggyFill").FillAmount = (float)coins / capacity;
    }
}
