namespace Zeltar;

/// <summary>The outcome of a sign-in.</summary>
public sealed class LoginResult : SdkResult
{
    public string? userInfo;

    /// <summary>Decoded from <see cref="userInfo"/> by the facade.</summary>
    public LoginInfo? loginInfo { get; set; }
}

/// <summary>A way to sign in.</summary>
public sealed class LoginChannelInfo
{
    public int type;
    public int subType;
}

/// <summary>The outcome of storing a value with the account.</summary>
public sealed class UploadDataResult : SdkResult
{
    public string? key;
}

/// <summary>A value stored with the account.</summary>
public sealed class DownDataResult : SdkResult
{
    public string? key;
    public string? value;
}

/// <summary>The player's answer to the consent dialog.</summary>
public sealed class GDPRResult
{
    public int status;
}

/// <summary>The outcome of an identity check.</summary>
public sealed class CertificationCallbackResult : SdkResult
{
    public string? result;
}
