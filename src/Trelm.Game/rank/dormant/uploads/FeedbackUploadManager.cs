namespace Zeltar;

/// <summary>Posts a player's feedback to the maker's web server, and ignores the answer. Nothing calls it.</summary>
public sealed class FeedbackUploadManager : Singleton<FeedbackUploadManager>
{
    private readonly string url = WebServer.UrlOf("feedback/reportDate");

    public static Task IE_PostRequest_RAW(string url, string json, Action<HttpReply>? complete) =>
        WebServer.Post(url, json, complete);

    public void UploadFeedBack(string json)
    {
        Log.Info("上传反馈内容 => " + json);
        IEnumertorMgr.Instance.StartIEnumertorMethod(IE_PostRequest_RAW(url, json, null));
    }
}
