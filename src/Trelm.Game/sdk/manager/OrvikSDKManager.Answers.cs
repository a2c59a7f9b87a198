/*
 * Turns the platform's text answers into typed events for the game. Receive passes the method name
 * and argument to NativeReceivers for delivery to this object, and most receivers then go straight
 * through the generic Relay, which logs, decodes and raises one event. The login and gift
 * receivers do parsing of their own before raising theirs. Decode and LogAnswer also serve the
 * payment, subscription and recovery receivers, so a change to either reaches purchases too.
 */
using System.Text.Json;

namespace Zeltar;

// A receiver is a public method that takes one string; the platform names it in its message.
public sealed partial class OrvikSDKManager : IMessageReceiver
{
    /// <summary>
    /// Listeners get a list with at least one gift, because null and empty answers are dropped
    /// before the event is raised.
    /// </summary>
    public event Action<List<QryGivenGift>>? GetQryGivenGiftCallback;
    public event Action<LoginResult>? Login_CallBack;
    public event Action<SdkResult>? Login_Off;
    public event Action<SdkResult>? Login_Out;
    public event Action<UploadDataResult>? Login_UpLoadData;
    public event Action<DownDataResult>? Login_DownData;
    /// <summary>
    /// The event shares its name with its payload type. Passed as an argument below, the name means
    /// the listeners, while between angle brackets it means the type.
    /// </summary>
    public event Action<SensitiveInfoResult>? SensitiveInfoResult;
    public event Action<GDPRResult>? ShowGDPRResult;
    public event Action<UpLoadCloudArchiveResult>? UploadCloudArchiveCallBack;
    public event Action<PullCloudArchiveResult>? PullCloudArchiveCallBack;
    public event Action<DownloadStoreAssetScheduleResult>? DownloadStoreAssetScheduleCallback;
    public event Action<DownloadStoreAssetSuccessResult>? DownloadStoreAssetSuccessCallback;
    public event Action<DownloadStoreAssetFailResult>? DownloadStoreAssetFailCallback;
    public event Action<CertificationCallbackResult>? CertificationCallbackCallback;

    /// <summary>
    /// The platform's text selects the receiver, so renaming one of the public callbacks, even in
    /// letter case, breaks the match with the platform.
    /// </summary>
    public bool Receive(string method, string argument) => NativeReceivers<OrvikSDKManager>.Deliver(this, method, argument);

    public LoginInfo? LoginGetUserInfo() => RecordJson.Read<LoginInfo>(sdkInterface.ServerLoginGetUserInfoStatic());

    public List<LoginChannelInfo>? LoginSupportItemInfo() =>
        RecordJson.Read<List<LoginChannelInfo>>(sdkInterface.ServerLoginSupportItemInfoStatic());

    /// <summary>
    /// Catches malformed text itself, unlike the receivers that use Decode, and ends with a log
    /// entry and no event.
    /// </summary>
    public void getQryGivenGiftCallback(string data)
    {
        LogAnswer("道具赠送getQryGivenGiftCallback回调：[", data);
        List<QryGivenGift>? gifts;
        try
        {
            gifts = RecordJson.Read<List<QryGivenGift>>(data);
        }
        catch (JsonException)
        {
            Log.Error("getQryGivenGiftCallback解析数据失败");
            return;
        }

        if (gifts is not { Count: > 0 })
        {
            Log.Info("道具赠送订单数量为空 The item gift order quantity is missing");
            return;
        }

        GetQryGivenGiftCallback?.Invoke(gifts);
    }

    public void loginCallback(string data)
    {
        const string Prefix = "Login:收到登录回调：[";
        var result = Decode<LoginResult>(Prefix, data);
        LogAnswer(Prefix, result.userInfo);
        // The userInfo field is JSON text inside the JSON answer, so it takes a second read. This
        // comes before the event so that listeners find loginInfo already set.
        result.loginInfo = RecordJson.Read<LoginInfo>(result.userInfo);
        Login_CallBack?.Invoke(result);
    }

    public void loginOffCallback(string data) => Relay("Login:收到注销回调：[", data, Login_Off);

    public void loginOutCallback(string data) => Relay("Login:收到退出回调：[", data, Login_Out);

    public void upLoadDataCallBack(string data) => Relay("Login:收到上传信息 回调：[", data, Login_UpLoadData);

    public void downDataCallBack(string data) => Relay("Login:收到下载信息 回调：[", data, Login_DownData);

    public void checkThirdSensitiveInfoCallback(string data) =>
        Relay("checkThirdSensitiveInfoCallback回调：[", data, SensitiveInfoResult);

    public void showGDPRCallback(string data) => Relay("showGDPRCallback回调：[", data, ShowGDPRResult);

    public void uploadCloudArchiveCallback(string data) =>
        Relay("上传游戏数据uploadCloudArchiveCallback回调：[", data, UploadCloudArchiveCallBack);

    public void pullCloudArchiveCallback(string data) =>
        Relay("下载游戏数据pullCloudArchiveCallback回调：[", data, PullCloudArchiveCallBack);

    public void downloadStoreAssetScheduleCallback(string data) =>
        Relay("downloadStoreAssetScheduleCallback 回调：[", data, DownloadStoreAssetScheduleCallback);

    public void downloadStoreAssetSuccessCallback(string data) =>
        Relay("downloadStoreAssetSuccessCallback 回调：[", data, DownloadStoreAssetSuccessCallback);

    public void downloadStoreAssetFailCallback(string data) =>
        Relay("doownloadStoreAssetFailCallback 回调：[", data, DownloadStoreAssetFailCallback);

    public void certificationCallback(string data) => Relay("certificationCallback 回调：[", data, CertificationCallbackCallback);

    private static void Relay(string logPrefix, string data, Action? listeners)
    {
        LogAnswer(logPrefix, data);
        listeners?.Invoke();
    }

    private static void Relay<T>(string logPrefix, string data, Action<T>? listeners) where T : class
    {
        // A decoding failure leaves by exception here, so listeners see only complete answers. The
        // listeners are null when nobody has subscribed.
        var answer = Decode<T>(logPrefix, data);
        listeners?.Invoke(answer);
    }

    /// <summary>Logs and decodes an answer. Malformed text throws, which ends the receiver before it changes anything.</summary>
    private static T Decode<T>(string logPrefix, string data) where T : class
    {
        // Logged before parsing, so that text which fails to decode can still be found in the log.
        LogAnswer(logPrefix, data);
        // A null from the reader becomes the same exception type as malformed text, so callers can
        // use the result without a null check.
        return RecordJson.Read<T>(data) ?? throw new JsonException($"Expected a {typeof(T).Name}, not nothing.");
    }

    /// <summary>
    /// Masks the data before it reaches the log and writes null as empty text. The closing bracket
    /// is added only for a prefix that opened one: "data=[" with "abc" gives "data=[abc]", while a
    /// prefix without the bracket gets none.
    /// </summary>
    private static void LogAnswer(string prefix, string? data) =>
        Log.Info(prefix + LogSecrets.Mask(data ?? "") + (prefix.EndsWith('[') ? "]" : ""));
}
