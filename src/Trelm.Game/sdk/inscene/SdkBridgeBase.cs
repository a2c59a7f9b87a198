namespace Zeltar;

/// <summary>The SDK's settings for in-scene ads. The refresh period, splashTime, counts ticks of about a second.</summary>
public sealed record SdkCfongiure(string? unitId, string? appid, float splashTime, bool isClick);

/// <summary>All that the in-scene ad module knows of the rest of the program.</summary>
public abstract class SdkBridgeBase
{
    public Action<SdkCfongiure>? OnGetConfigure { get; set; }

    public Action? OnInterstCloseCallBack { get; set; }

    public Action? OnInterstPlayCallBack { get; set; }

    public Action<bool>? OnGameFocus { get; set; }

    /// <summary>Calls back only if there is a configuration at the path.</summary>
    public abstract void GetConfig(string path, Action<AdLoadConfigCollection> callback);

    public abstract void Log(params object?[] args);

    /// <param name="statusType">The number of an <see cref="AdStatusType"/>.</param>
    public abstract void Reprot(string statusType, string? pid, string value);

    public void SendConfigure(SdkCfongiure configure) => OnGetConfigure?.Invoke(configure);
}
