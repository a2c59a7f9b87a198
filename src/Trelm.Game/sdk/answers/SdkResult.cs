namespace Zeltar;

/// <summary>An answer of the platform. Success is code 0 for a video, and 1 for payments, the cloud and the account.</summary>
public class SdkResult
{
    public int code;
}
