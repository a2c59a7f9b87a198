/*
 * Fetches a ranking list and reports it, or an error, to handlers. Pull checks the network, posts
 * the request and passes the answer to Read, which unwraps the envelope and delivers the list with
 * the server's time. Read also works alone, on text that is already at hand. Failures found on the
 * device carry the code -1, while a refusal by the server keeps its own code and message.
 */
namespace Zeltar;

/// <summary>One port of the score server, and the fetching and reading of its lists.</summary>
/// <param name="logPrefix">Tells the clients' lines apart in the log.</param>
internal sealed class ScoreApi(int port, string logPrefix)
{
    public const string Zone = "default";
    public const int PageSize = 100;

    private const int LocalError = -1;
    private const string NotFound = "404 page not found";
    private const string Unreadable = "解析数据失败";

    public static bool IsNetworkingOpen() => OrvikSDKManager.I.sdkInterface.GetNetworkingStateStatic() == 1;

    /// <summary>
    /// No fail handler is passed on, so after a lost connection the task ends without calling
    /// replied.
    /// </summary>
    public Task Post(string path, string json, Action<string> replied) => HttpUtils.IE_PostRequest_RAW(
        Http.Origin("http", UserSettings.Current.ScoreServer ?? Http.InProcessHost, port) + path, json, replied);

    /// <summary>Calls exactly one of the handlers, unless it is cancelled.</summary>
    public async Task Pull(
        string path, RequestPullData request, Action<PlayerRankData, long> success, Action<int, string?> error,
        CancellationToken token = default)
    {
        if (!IsNetworkingOpen())
        {
            error(LocalError, "没有网络");
            return;
        }

        // Stays empty when the connection is lost, since the callback then does not run; the check
        // below relies on this.
        var text = "";
        await Post(path, JsonUtils.ConvertToJson(request), reply =>
        {
            UXDebug.Log($"{logPrefix}拉取成功{reply}", UXDebug.FilterName.Game);
            text = reply;
        });
        // The post takes no token, so a cancelled pull still waits for the request to end, and
        // then throws before either handler is called.
        token.ThrowIfCancellationRequested();
        // HttpUtils counts an error status as success, so a missing path arrives as ordinary text
        // and is recognised by its exact wording.
        if (text is "" or NotFound)
            error(LocalError, "下载失败");
        else
            await Read(text, success, error, token);
    }

    /// <summary>Reads a list in its envelope, a frame later.</summary>
    public async Task Read(
        string text, Action<PlayerRankData, long> success, Action<int, string?> error, CancellationToken token = default)
    {
        await Wait.NextFrame(token);
        var reply = JsonUtils.ConvertOrNull<ResponseData>(text);
        // Any other code is judged by its payload: a list that fits is a success, and a missing
        // one counts as unreadable, as does text that gives no envelope.
        if (reply is { code: 1 or 3 })
        {
            Log.Error($"{logPrefix}拉取数据失败 {reply.code} , {reply.msg} ,{reply.utime}");
            error(reply.code, reply.msg);
        }
        else if (reply?.Payload<PlayerRankData>() is { } list)
        {
            success(list, reply.utime);
        }
        else
        {
            Log.Error(logPrefix + Unreadable);
            error(LocalError, Unreadable);
        }
    }
}
