namespace Zeltar;

/// <summary>Classes of screen, by the ratio of height to width.</summary>
public static class DeviceInfo
{
    public enum DeviceType
    {
        iPad,
        Normal,
        AndroidNarrow,
        iPhoneX,
        SuperNarrow,
        Other,
    }

    public static DeviceType CurrentDevice => ((float)Run.Local<Screen>().Height / Run.Local<Screen>().Width) switch
    {
        <= 1.3f => DeviceType.Other,
        <= 1.4f => DeviceType.iPad,
        <= 1.8f => DeviceType.Normal,
        <= 2.1f => DeviceType.AndroidNarrow,
        <= 2.2f => DeviceType.iPhoneX,
        _ => DeviceType.SuperNarrow,
    };

    /// <summary>The engine has no editor.</summary>
    public static bool IsEditor => false;
}
