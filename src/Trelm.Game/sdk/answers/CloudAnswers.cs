namespace Zeltar;

/// <summary>The outcome of an upload: code 1 stored, 0 failed.</summary>
public sealed class UpLoadCloudArchiveResult : SdkResult
{
    public string? key;
    public string? msg;
}

/// <summary>The outcome of a pull: code 1 found, -6 no archive, -10 empty archive, anything else failed.</summary>
public sealed class PullCloudArchiveResult : SdkResult
{
    public string? key;
    public string? value;
    public string? msg;
}
