/*
 * Maps each platform operation onto a native method through Ask, which returns and logs a typed
 * answer, or Tell, which logs the call without its result. Both take the name of the calling
 * method and lower its first letter, so GetVersionName calls "getVersionName"; renaming a method
 * here changes which native method is called. Arguments travel by position, and the names that Arg
 * and Secret capture serve only the log. Nothing is cached or checked on this side.
 */
namespace Zeltar;

/// <summary>The platform interface as calls by name into the native host.</summary>
public sealed partial class AndroidSDK : ISDK
{
    // The app and the device
    public override string? GetPackageName() => Ask<string>([]);
    public override string? GetVersionName() => Ask<string>([]);
    /// <summary>
    /// A null from the host becomes the type's default, here false, so a caller can't tell "no
    /// answer" from "no".
    /// </summary>
    public override bool IsInstallVersion() => Ask<bool>([]);
    public override string? GetDeviceId() => Ask<string>([]);
    public override string? GetAppChannel() => Ask<string>([]);
    public override int GetAppChannelId() => Ask<int>([]);
    public override bool IsFirstStartVer() => Ask<bool>([]);
    public override int GetStartNum() => Ask<int>([]);
    public override int GetDaysByFirstLaunch() => Ask<int>([]);
    /// <summary>
    /// Ask unboxes the answer, so the host must return exactly a long: a boxed int would throw
    /// InvalidCastException instead of widening.
    /// </summary>
    public override long GetFirstInstallTime() => Ask<long>([]);
    public override int GetDurationTimeStatic() => Ask<int>([]);
    public override int GetSystemLanguage() => Ask<int>([]);
    public override int GetNetworkingStateStatic() => Ask<int>([]);
    public override string? GetNetworkTypeStatic() => Ask<string>([]);
    public override void JumpToAppSetting() => Tell([]);

    // Server clocks, in milliseconds; 0 when not available
    public override long GetServerTimeByServerTimeZoneStatic() => Ask<long>([]);
    /// <summary>
    /// The "Static" ending is part of the native name, "getServerTimeStatic", and can't be dropped
    /// here alone.
    /// </summary>
    public override long GetServerTimeStatic() => Ask<long>([]);

    // Ads
    public override void ShowBannerStatic(int pos) => Tell([Arg(pos)]);
    public override void HideBannerStatic() => Tell([]);
    /// <summary>
    /// Order counts, not names: the host receives the two values as a list, while the log shows
    /// them as game[...]mtype[...].
    /// </summary>
    public override bool IsInterstitialReadyStatic(string? game, string? mtype) => Ask<bool>([Arg(game), Arg(mtype)]);
    public override bool ShowInterstitialResult(string? game, string? insertName, string? mtype) =>
        Ask<bool>([Arg(game), Arg(insertName), Arg(mtype)]);
    public override bool IsVideoReadyStatic() => Ask<bool>([]);
    public override void TrackVideoStatic(int mtype) => Tell([Arg(mtype)]);
    /// <summary>
    /// The separator changes only the spacing of the log line, not the call.
    /// </summary>
    public override void ShowVideoStatic(int flag) => Tell([Arg(flag)], separator: ":  ");
    public override void SetRemoveAdsStatic() => Tell([]);
    public override int GetRemoveAdsState() => Ask<int>([]);
    public override void SetRestoreAdsStatic() => Tell([]);
    public override void OnEnterGame(string? gameName) => Tell([Arg(gameName)]);

    // Purchases
    public override bool IsSupportZhichiQianStatic() => Ask<bool>([]);
    /// <summary>
    /// Returns nothing, so the caller can't learn from this call whether the order went through.
    /// </summary>
    public override void NewOrderInfoByGameStatic(string? productID, string? ext) => Tell([Arg(productID), Arg(ext)]);
    public override bool HasUnFinishOrderStatic(string? productID) => Ask<bool>([Arg(productID)]);
    public override void BuySuccessCallBackFormUserStatic(string? orderId, bool isUnship) => Tell([Arg(orderId)]);
    public override void GetFailedOrdersByPlatStatic() => Tell([]);
    public override void GetFixOrdersByPlatStatic() => Tell([]);
    public override void FixOrderResultByPlatStatic(string? orderId, string? orderStats, string? msg) =>
        Tell([Arg(orderId), Arg(orderStats), Arg(msg)]);
    public override void StartRestoreStatic() => Tell([]);
    public override void GetSubscriptionResultStatic(string? pProductID, string? pProductKey) =>
        Tell([Arg(pProductID), Arg(pProductKey)]);
    public override void LoadProductInfoStatic(string? skus) => Tell([Arg(skus)]);
    /// <summary>
    /// Unlike LoadProductInfoStatic, this hands the host's text straight back, or null when there
    /// is none. The skus go over as one string, without being split or checked.
    /// </summary>
    public override string? GetProductInfoStatic(string? skus) => Ask<string>([Arg(skus)]);

    // The account
    public override int ServerLoginStateStatic() => Ask<int>([]);
    public override string? ServerLoginSupportItemInfoStatic() => Ask<string>([]);
    public override void ServerLoginAppStatic() => Tell([]);
    /// <summary>
    /// The host gets the real password, while the log shows unionPassword[***]. Arg would print it,
    /// because LogSecrets.Mask looks only for token and orderSign members in JSON.
    /// </summary>
    public override void ServerNoUiLoginAppStatic(string? atype, string? openId, string? unionPassword) =>
        Tell([Arg(atype), Arg(openId), Secret(unionPassword)]);
    public override void ServerLoginGetUnionCodeStatic(string? atype, string? enumber) => Tell([Arg(atype), Arg(enumber)]);
    public override void ServerLoginExitStatic() => Tell([]);
    public override void DoAccountLoginOffStatic() => Tell([]);
    /// <summary>
    /// The answer is logged as well, but LogCall masks it first: {"token":"abc"} appears as
    /// {"token":"***"}.
    /// </summary>
    public override string? ServerLoginGetUserInfoStatic() => Ask<string>([]);
    public override void ServerLoginUploadDataStatic(string? keyInfo, string? valueInfo) => Tell([Arg(keyInfo), Arg(valueInfo)]);
    public override void ServerLoginGetDataStatic(string? keyInfo) => Tell([Arg(keyInfo)]);
    public override void LoginDismissDialog() => Tell([]);

    // Analytics
    public override void OnNewEvent(string? eventId, string? jsonProperties) => Tell([Arg(eventId), Arg(jsonProperties)]);
    /// <summary>
    /// Differs from OnNewEvent only in the native name; this side keeps no record of events already
    /// sent.
    /// </summary>
    public override void OnNewEventOnlyOnce(string? eventId, string? jsonProperties) => Tell([Arg(eventId), Arg(jsonProperties)]);

    // Legal pages, moderation and remote parameters
    public override void GotoTermsServiceStatic() => Tell([]);
    public override void GotoPrivacyPolicyStatic() => Tell([]);
    public override void CheckThirdSensitiveInfoStatic(int etype, string? checkInfo, string? scenestr) =>
        Tell([Arg(etype), Arg(checkInfo), Arg(scenestr)]);
    /// <summary>
    /// Null when the host gives no answer. SDKMgr compares the result with "1", so null there
    /// counts as the ordinary choice.
    /// </summary>
    public override string? GetOnlineConfigParams(string? param) => Ask<string>([Arg(param)]);
    public override bool IsRequestLocationInEeaOrUnknownStatic() => Ask<bool>([]);
    public override void ShowGDPRDialogStatic() => Tell([]);

    // Services of the system
    public override void VibrateStatic(long milliseconds, int shakeLevel) => Tell([Arg(milliseconds), Arg(shakeLevel)]);
    public override void ShowToast(string? msg) => Tell([Arg(msg)]);
    public override void EngineGameStart() => Tell([]);
    public override void ShowEvaluate() => Tell([]);
    public override string? GetShareUrl() => Ask<string>([]);
    public override int IsAllowedUserNotificationStatic() => Ask<int>([]);
    public override void ShowAllowedUserNotificationStatic() => Tell([]);
    public override void CancelUserNotificationInfoStatic() => Tell([]);
    /// <summary>
    /// The date goes over as text, with no parsing or check of its format here.
    /// </summary>
    public override void CreateUserNotificationInfoStatic(string? title, string? content, string? dateStr, int type) =>
        Tell([Arg(title), Arg(content), Arg(dateStr), Arg(type)]);
    public override int GetATTrackStateStatic() => Ask<int>([]);
    public override void ShowAllowedUserATTrackStatic() => Tell([]);
    public override int GetUnderAgeLimitLevelStatic() => Ask<int>([]);
    public override void ShowEligibleAgeAlertStatic() => Tell([]);
    /// <summary>
    /// Zero can mean no notch or no answer, since a null from the host also becomes 0.
    /// </summary>
    public override int GetNotchHeightStatic() => Ask<int>([]);
    public override int GetBottomNotchHeightStatic() => Ask<int>([]);
    public override int GetDesignModeStatic() => Ask<int>([]);
    /// <summary>
    /// The host receives Args as one array argument, not spread out. Only the log joins it: "a" and
    /// "b" appear as Args[a,b], and null as Args[]. Nothing compares count with the array's length.
    /// </summary>
    public override void ShareApp(int Sharetype, string? title, string? content, string? imgFile, string[]? Args, int count) =>
        Tell([Arg(Sharetype), Arg(title), Arg(content), Arg(imgFile), Arg(Args), Arg(count)]);
    public override void ShowFeedback() => Tell([]);
    public override void GotoAppStore(string? packageName) => Tell([Arg(packageName)]);
    public override void JumpLeisureSubject() => Tell([]);
    public override void ShowExitDialog() => Tell([]);

    // Cloud archive and gifts
    public override void UploadCloudArchive(string? key, string? value) => Tell([Arg(key), Arg(value)]);
    public override void PullCloudArchive(string? key) => Tell([Arg(key)]);
    public override void VisitorBindAccount() => Tell([]);
    public override void GetQryGivenGiftStatic() => Tell([]);
    public override void UpSendGivenGiftResultStatic(string? orderNo) => Tell([Arg(orderNo)]);

    // Diagnostics, downloads and the features of single stores
    public override bool IsAutoTestStatic() => Ask<bool>([]);
    public override bool IsShowMoreSettingStatic() => Ask<bool>([]);
    public override void StartSettingStatic(string? pageTitle) => Tell([Arg(pageTitle)]);
    public override void StartCrashLogWithContent(string? logContent) => Tell([Arg(logContent)]);
    public override void DownloadStoreAsset(string? moduleName) => Tell([Arg(moduleName)]);
    /// <summary>
    /// Goes through Tell, so the path is returned but not logged. The cast lets null through and
    /// throws if the host answers with something other than a string.
    /// </summary>
    public override string? GetStoreAssetPath(string? moduleName) => (string?)Tell([Arg(moduleName)]);
    public override void AdsGameAdStatusCallBack(string? upType, string? pid, string? revenue) =>
        Tell([Arg(upType), Arg(pid), Arg(revenue)]);
    /// <summary>
    /// Names its native method itself, because the method's own name would give "showInAppReview"
    /// without the "Static" ending.
    /// </summary>
    public override void ShowInAppReview() => Tell([], separator: "", operation: "showInAppReviewStatic");
    /// <summary>
    /// Already starts in lower case, so the native name is the same as this one.
    /// </summary>
    public override void showIconAds() => Tell([], separator: "");
}
