namespace Zeltar;

/// <summary>The progress of an asset module's download.</summary>
public sealed class DownloadStoreAssetScheduleResult : SdkResult
{
    public string? moduleName;
    public int totalSize;
    public int downloadSize;
}

/// <summary>A finished download.</summary>
public sealed class DownloadStoreAssetSuccessResult : SdkResult
{
    public string? moduleName;
    public string? assetPath;
}

/// <summary>A failed download.</summary>
public sealed class DownloadStoreAssetFailResult : SdkResult
{
    public string? moduleName;
    public int errorCode;
}
