namespace Trelm.Engine;

/// <summary>How an exchange ended.</summary>
public enum HttpResult
{
    Success,

    /// <summary>No answer came: no network, no such host, an untrusted certificate or a time-out.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}

/// <summary>A finished exchange. <paramref name="Error"/> is null exactly when it succeeded.</summary>
public sealed record HttpReply(HttpResult Result, string Text, string? Error)
{
    public static HttpReply Answered(int status, string text) =>
        status < 400 ? new(HttpResult.Success, text, null) : new(HttpResult.ProtocolError, text, $"HTTP status {status}");

    public static HttpReply Failed(string error) => new(HttpResult.ConnectionError, "", error);
}
