namespace Trelm.Engine;

/// <summary>The HTTP client. Replies arrive on the frame loop, never in the frame of the request.</summary>
public static class Http
{
    /// <summary>Names the servers that the host keeps inside the process; by its ending, no network resolves it.</summary>
    public const string InProcessHost = "in-process.invalid";

    /// <summary>The start of a URL. A port within <paramref name="host"/> replaces the usual one.</summary>
    public static string Origin(string scheme, string host, int usualPort) =>
        host.LastIndexOf(':') > host.LastIndexOf(']') ? $"{scheme}://{host}" : $"{scheme}://{host}:{usualPort}";

    /// <summary>Cancelling gives up the reply; the request may still reach its server.</summary>
    public static async Task<HttpReply> Send(HttpRequest request, CancellationToken token = default)
    {
        var exchange = Begin(request);
        var frame = Time.Frame;
        await Wait.Until(() => Time.Frame > frame && exchange.IsCompleted, token);
        return await exchange;
    }

    private static Task<HttpReply> Begin(HttpRequest request)
    {
        if (UserSettings.Current.Offline || Run.OptionalService<IHttpTransport>() is not { } transport)
            return Task.FromResult(HttpReply.Failed("No network"));
        return Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? transport.Send(address, request)
            : Task.FromResult(HttpReply.Failed($"Not a web address: {request.Url}"));
    }
}
