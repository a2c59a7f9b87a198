namespace Zeltar;

/// <summary>The maker's web server, which takes invitations and feedback.</summary>
internal static class WebServer
{
    private const int Port = 8443;

    /// <summary>Empty while no server is set, which fails a request as a lost connection does.</summary>
    public static string UrlOf(string path) =>
        UserSettings.Current.WebServer is { } host ? $"{Http.Origin("https", host, Port)}/lumo_rank/{path}" : "";

    /// <summary>Waits without a time-out, and calls <paramref name="complete"/> whatever the outcome.</summary>
    public static async Task Post(string url, string? json, Action<HttpReply>? complete)
    {
        var reply = await Http.Send(HttpRequest.Post(url, json));
        Log.Info(reply.Result == HttpResult.ConnectionError ? reply.Error! : reply.Text);
        complete?.Invoke(reply);
    }
}
