/*
 * Sends POST and GET requests and turns each reply into callbacks. The public request methods all
 * end in HandOver, which calls fail after a lost connection and success otherwise, then complete.
 * The two POST forms share Post and differ in body, content type and time limit. A returned task
 * ends only after its callbacks have run, so a caller can await it and then use what they stored.
 */
namespace Zeltar;

/// <summary>Web requests with callbacks. Any answer counts as success, even one with an error status.</summary>
public sealed class HttpUtils : Component
{
    private const string FormType = "application/x-www-form-urlencoded;charset=utf-8";

    private static readonly TimeSpan RawTimeout = TimeSpan.FromSeconds(8);

    /// <summary>
    /// The first use creates the component on a node that outlives scene changes and provides it to
    /// the run, where later reads find it.
    /// </summary>
    public static HttpUtils Instance => Run.OptionalService<HttpUtils>()
        ?? Run.Current.Provide(new Node(nameof(HttpUtils)) { KeptAcrossScenes = true }.Add<HttpUtils>());

    public static Task IE_PostRequest_RAW(
        string url, string json, Action<string>? sucess, Action<string>? fail = null, Action? complete = null) =>
        Post(HttpRequest.Post(url, json) with { Timeout = RawTimeout }, sucess, fail, complete);

    public static Task IE_PostRequest_Form(
        string url, IReadOnlyDictionary<string, object> parans,
        Action<string>? sucess, Action<string>? fail = null, Action? complete = null)
    {
        // Keys and values are escaped one by one, before = and & are added, so neither sign inside
        // a value can split a field: key "a b" with value 1 gives "a%20b=1".
        var fields = parans.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString($"{field.Value}")}");
        return Post(HttpRequest.Post(url, string.Join('&', fields)) with { ContentType = FormType }, sucess, fail, complete);
    }

    public static async Task IE_GetRequest(
        string url, Action<string>? success, Action<string>? fail = null, Action? complete = null)
    {
        var reply = await Http.Send(new HttpRequest(HttpMethod.Get, url));
        // A lost connection is not logged here, unlike in Post; it only reaches the fail handler.
        if (reply.Result != HttpResult.ConnectionError)
            Log.Info(reply.Text);
        HandOver(reply, success, fail, complete);
    }

    private static async Task Post(HttpRequest request, Action<string>? success, Action<string>? fail, Action? complete)
    {
        var reply = await Http.Send(request);
        if (reply.Result == HttpResult.ConnectionError)
            Log.Error(reply.Error!);
        HandOver(reply, success, fail, complete);
    }

    private static void HandOver(HttpReply reply, Action<string>? success, Action<string>? fail, Action? complete)
    {
        if (reply.Result == HttpResult.ConnectionError)
            fail?.Invoke(reply.Error!);
        else
            success?.Invoke(reply.Text);
        complete?.Invoke();
    }
}
