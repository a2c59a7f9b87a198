namespace Zeltar;

/// <summary>The question to put to the board before a booster is paid for.</summary>
internal static class BoosterRefusal
{
    /// <summary>True if the booster would do nothing now; during play the player is told why.</summary>
    public static bool Refuses(this MainLevelComponent board, E_RewardAd booster)
    {
        if (board.CanUse(booster))
            return false;
        if (board.IsPlaying)
            UIToolkit.ShowTip(board.Info.IsTakeVIPCar ? "VIP车位正在使用中" : "没有可以选择的车辆");
        return true;
    }
}
