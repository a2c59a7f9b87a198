namespace Zeltar.OrvikSDK;

/// <summary>The SDK's fixed numbers.</summary>
public static class GameConst
{
    /// <summary>Seconds of play between two timed reports.</summary>
    public const int ReportIntervalTimes = 30;
}
