namespace Zeltar;

/// <summary>What the platform wants the video buttons to show.</summary>
public sealed class VideoStatus
{
    public int status;
}

/// <summary>The settings of in-scene ads; splashTime is their refresh period in seconds.</summary>
public sealed class ImmersiveAdConfig
{
    public string? pid;
    public string? appid;
    public int isClick;
    public int splashTime;
}
