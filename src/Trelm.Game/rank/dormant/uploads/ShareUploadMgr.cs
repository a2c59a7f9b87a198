/*
 * Builds two kinds of request and starts them as background tasks, so callers do not wait. SetPost
 * carries its values in the query string, sends no body and drops the reply, while GetPost sends
 * JSON and hands the parsed reply to a handler. Both first pass CheckId, which shows a tip and
 * stops the request when the player's id is empty. The share id is independent of them, held in
 * memory and in PlayerPrefs.
 */
namespace Zeltar;

/// <summary>Reports invitations to the maker's web server, and asks it for their count. Nothing calls it.</summary>
public sealed class ShareUploadMgr : Singleton<ShareUploadMgr>
{
    private const string ShareKey = "ShareUID";

    private readonly string setPost = WebServer.UrlOf("invite/reportDate");
    private readonly string getPost = WebServer.UrlOf("invite/getInviteNewPlayerNum");
    private string shareUID = "";

    public string ShareUID
    {
        // An empty field means not loaded yet, so while nothing is stored each read asks
        // PlayerPrefs again.
        get => shareUID == "" ? shareUID = MiniGameSolution.PlayerPrefs.GetString(ShareKey, "") : shareUID;
        set => MiniGameSolution.PlayerPrefs.SetString(ShareKey, shareUID = value);
    }

    public static Task IE_NetRequest(string url, string? json, Action<HttpReply>? complete) =>
        WebServer.Post(url, json, complete);

    public void SetPost(ShareUploadInfo info)
    {
        if (!CheckId(info.openId))
            return;
        // Escaping keeps a character such as & from splitting the query: "a&b" is sent as "a%26b".
        // A null becomes an empty value.
        var query = $"?gameName={Escape(info.gameName)}&inviteOpenId={Escape(info.inviteOpenId)}&openId={Escape(info.openId)}";
        IEnumertorMgr.Instance.StartIEnumertorMethod(IE_NetRequest(setPost + query, null, null));

        static string Escape(string? value) => Uri.EscapeDataString(value ?? "");
    }

    /// <summary>
    /// With an empty id neither handler runs. If success throws, Deliver returns false and fail is
    /// called after it.
    /// </summary>
    public void GetPost(SharedownloadInfo info, Action<SharedownloadRespose>? success, Action? fail)
    {
        if (!CheckId(info.openId))
            return;
        var body = RecordJson.Write(info);
        Log.Info("请求邀请参数 => " + body);
        IEnumertorMgr.Instance.StartIEnumertorMethod(IE_NetRequest(getPost, body, reply =>
        {
            if (reply.Error is null && Deliver(reply.Text, success))
                return;
            Log.Info(reply.Error ?? "分享人数数据获取错误！");
            fail?.Invoke();
        }));
    }

    private static bool CheckId(string? openId)
    {
        if (string.IsNullOrEmpty(openId))
            UIToolkit.ShowTip("服务器未响应，请稍后再试", onlyTip: true, E_UITrans.Min);
        return !string.IsNullOrEmpty(openId);
    }

    /// <summary>False when the text is unreadable, or the handler throws.</summary>
    private static bool Deliver(string text, Action<SharedownloadRespose>? success)
    {
        if (!RecordJson.TryRead(text, out SharedownloadRespose? reply))
            return false;
        // Set only after the handler returns, so an exception stopped by Guard leaves it false.
        var delivered = false;
        Run.Current.Errors.Guard(() =>
        {
            success?.Invoke(reply.Value);
            delivered = true;
        });
        return delivered;
    }
}
