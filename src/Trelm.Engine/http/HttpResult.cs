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
