namespace Trelm.Engine;

/// <summary>A finished exchange. <paramref name="Error"/> is null exactly when it succeeded.</summary>
public sealed record HttpReply(HttpResult Result, string Text, string? Error)
{
    public static HttpReply Answered(int status, string text) =>
        status < 400 ? new(HttpResult.Success, text, null) : new(HttpResult.ProtocolError, text, $"HTTP status {status}");

    public static HttpReply Failed(string error) => new(HttpResult.ConnectionError, "", error);
}
