/*
 * Acts as the platform when there is none: each method is virtual and its default returns false, 0
 * or null, or does nothing. A platform class therefore overrides only what it supports, and the
 * game can call the rest without a check. Methods with a return value answer at once, while the
 * void requests leave their outcome to a later message or a callback. The game reaches the
 * instance through the facade's sdkInterface. Callers have to accept null texts and must not
 * depend on an answer, since the defaults send none.
 */
namespace Zeltar;

/// <summary>Every call to the platform. The defaults do nothing; late results come as messages to the facade.</summary>
public class ISDK
{
    // The app and the device
    public virtual string? GetPackageName() => null;
    public virtual string? GetVersionName() => null;
    public virtual bool IsInstallVersion() => false;
    public virtual string? GetDeviceId() => null;
    public virtual string? GetIDFA() => null;
    public virtual string? GetAppChannel() => null;
    /// <summary>
    /// The default 0 cannot be told apart from a platform that really answers 0.
    /// </summary>
    public virtual int GetAppChannelId() => 0;
    public virtual bool IsFirstStartVer() => false;
    public virtual int GetStartNum() => 0;
    public virtual int GetDaysByFirstLaunch() => 0;
    public virtual long GetFirstInstallTime() => 0;
    public virtual int GetDurationTimeStatic() => 0;

    /// <summary>A code of the language table; 0 is English.</summary>
    public virtual int GetSystemLanguage() => 0;

    /// <summary>1 is online, anything else offline.</summary>
    public virtual int GetNetworkingStateStatic() => 0;
    public virtual string? GetNetworkTypeStatic() => null;
    public virtual void JumpToAppSetting() { }

    // Server clocks, in milliseconds; 0 when not available
    public virtual long GetServerTimeByServerTimeZoneStatic() => 0;
    /// <summary>
    /// Test for 0 before calculating: a difference taken against it would be the whole clock value.
    /// </summary>
    public virtual long GetServerTimeStatic() => 0;

    // Ads
    public virtual void ShowBannerStatic(int pos) { }
    public virtual void HideBannerStatic() { }
    /// <summary>
    /// The default false lets callers skip the ad instead of waiting for one.
    /// </summary>
    public virtual bool IsInterstitialReadyStatic(string? game, string? mtype) => false;
    /// <summary>
    /// Answers directly, unlike ShowVideoStatic, which returns nothing.
    /// </summary>
    public virtual bool ShowInterstitialResult(string? game, string? insertName, string? mtype) => false;
    public virtual bool IsVideoReadyStatic() => false;

    /// <summary>Marks the video funnel: 1 button created, 2 video ready, 3 button tapped.</summary>
    public virtual void TrackVideoStatic(int mtype) { }
    /// <summary>
    /// The default shows nothing and reports nothing, so ask IsVideoReadyStatic first or the wait
    /// for a result may not end.
    /// </summary>
    public virtual void ShowVideoStatic(int flag) { }
    public virtual void SetRemoveAdsStatic() { }
    public virtual int GetRemoveAdsState() => 0;
    public virtual void SetRestoreAdsStatic() { }
    public virtual void OnEnterGame(string? gameName) { }

    // Purchases
    /// <summary>Whether payments are supported.</summary>
    public virtual bool IsSupportZhichiQianStatic() => false;
    /// <summary>
    /// Returns nothing, so the order's fate has to be learned from a later message; the default
    /// sends none.
    /// </summary>
    public virtual void NewOrderInfoByGameStatic(string? productID, string? ext) { }
    public virtual bool HasUnFinishOrderStatic(string? productID) => false;

    /// <summary>Acknowledges a delivered order; isUnship is true for one delivered late.</summary>
    public virtual void BuySuccessCallBackFormUserStatic(string? orderId, bool isUnship) { }
    public virtual void GetFailedOrdersByPlatStatic() { }
    /// <summary>
    /// DeliveredOrders remembers a fix order "A1" as "fix:A1", so its goods are delivered even when
    /// "A1" is already listed.
    /// </summary>
    public virtual void GetFixOrdersByPlatStatic() { }
    public virtual void FixOrderResultByPlatStatic(string? orderId, string? orderStats, string? msg) { }
    public virtual void StartRestoreStatic() { }
    public virtual void GetSubscriptionResultStatic(string? pProductID, string? pProductKey) { }

    /// <summary>Takes all product ids joined with ":".</summary>
    public virtual void LoadProductInfoStatic(string? skus) { }
    /// <summary>
    /// Gives its text at once, or null, whereas LoadProductInfoStatic returns nothing to its
    /// caller.
    /// </summary>
    public virtual string? GetProductInfoStatic(string? skus) => null;

    // The account
    /// <summary>1 is signed in.</summary>
    public virtual int ServerLoginStateStatic() => 0;
    public virtual string? ServerLoginSupportItemInfoStatic() => null;
    /// <summary>
    /// AccountButtons calls this only while the login state is not 1; a signed-in visitor gets
    /// VisitorBindAccount instead.
    /// </summary>
    public virtual void ServerLoginAppStatic() { }
    public virtual void ServerNoUiLoginAppStatic(string? atype, string? openId, string? unionPassword) { }
    public virtual void ServerLoginGetUnionCodeStatic(string? atype, string? enumber) { }
    /// <summary>
    /// AccountButtons saves the cloud archive before calling this, and another caller should keep
    /// that order.
    /// </summary>
    public virtual void ServerLoginExitStatic() { }

    /// <summary>Deletes the account.</summary>
    public virtual void DoAccountLoginOffStatic() { }
    public virtual string? ServerLoginGetUserInfoStatic() => null;
    public virtual void ServerLoginUploadDataStatic(string? keyInfo, string? valueInfo) { }
    /// <summary>
    /// Returns nothing: the value for the key cannot be used on the next line.
    /// </summary>
    public virtual void ServerLoginGetDataStatic(string? keyInfo) { }
    public virtual void LoginDismissDialog() { }

    // Analytics
    public virtual void OnNewEvent(string? eventId, string? jsonProperties) { }
    /// <summary>
    /// Takes the properties as finished JSON text, as OnNewEvent does.
    /// </summary>
    public virtual void OnNewEventOnlyOnce(string? eventId, string? jsonProperties) { }

    // Legal pages, moderation and remote parameters
    public virtual void GotoTermsServiceStatic() { }
    public virtual void GotoPrivacyPolicyStatic() { }
    public virtual void BindFunctionButton_GameClub(Button btn, Camera camera) { }
    public virtual void UpdateGameClub() { }
    public virtual int GetGameClubData(int type) => 0;
    public virtual void CheckThirdSensitiveInfoStatic(int etype, string? checkInfo, string? scenestr) { }

    /// <summary>The text of a remote parameter; null or empty when it is not set.</summary>
    public virtual string? GetOnlineConfigParams(string? param) => null;
    /// <summary>
    /// The settings dialog shows its GDPR button only on true, so the default keeps it hidden.
    /// </summary>
    public virtual bool IsRequestLocationInEeaOrUnknownStatic() => false;
    public virtual void ShowGDPRDialogStatic() { }

    // Services of the system
    public virtual void VibrateStatic(long milliseconds, int shakeLevel) { }
    public virtual void ShowToast(string? msg) { }
    public virtual void EngineGameStart() { }
    public virtual void ShowEvaluate() { }
    public virtual string? GetShareUrl() => null;
    public virtual int IsAllowedUserNotificationStatic() => 0;
    public virtual void ShowAllowedUserNotificationStatic() { }
    public virtual void CancelUserNotificationInfoStatic() { }
    public virtual void CreateUserNotificationInfoStatic(string? title, string? content, string? dateStr, int type) { }
    public virtual int GetATTrackStateStatic() => 0;
    public virtual void ShowAllowedUserATTrackStatic() { }
    public virtual int GetUnderAgeLimitLevelStatic() => 0;
    public virtual void ShowEligibleAgeAlertStatic() { }
    public virtual int GetNotchHeightStatic() => 0;
    /// <summary>
    /// With the default 0, a layout that adds this height stays where it is.
    /// </summary>
    public virtual int GetBottomNotchHeightStatic() => 0;
    public virtual int GetDesignModeStatic() => 0;
    public virtual void ShareApp(int Sharetype, string? title, string? content, string? imgFile, string[]? Args, int count) { }
    /// <summary>
    /// Reached from the settings dialog and from the rating prompt when one to four stars are
    /// picked.
    /// </summary>
    public virtual void ShowFeedback() { }
    public virtual void GotoAppStore(string? packageName) { }
    public virtual void JumpLeisureSubject() { }
    public virtual void ShowExitDialog() { }

    // Cloud archive and gifts
    public virtual void UploadCloudArchive(string? key, string? value) { }
    /// <summary>
    /// The archive is not returned here, so the caller cannot go on as if it had been loaded.
    /// </summary>
    public virtual void PullCloudArchive(string? key) { }
    /// <summary>
    /// AccountButtons uses this for a signed-in user who is a visitor or has no linked account.
    /// </summary>
    public virtual void VisitorBindAccount() { }
    public virtual void GetQryGivenGiftStatic() { }
    public virtual void UpSendGivenGiftResultStatic(string? orderNo) { }

    // Diagnostics, downloads and the features of single stores
    public virtual bool IsAutoTestStatic() => false;
    public virtual bool IsShowMoreSettingStatic() => false;
    public virtual void StartSettingStatic(string? pageTitle) { }
    public virtual void StartCrashLogWithContent(string? logContent) { }
    public virtual string? GetGlobeIntent() => null;
    public virtual void DownloadStoreAsset(string? moduleName) { }
    /// <summary>
    /// The default is null, and DownloadStoreAsset gives no sign of completion, so check the path
    /// before using it.
    /// </summary>
    public virtual string? GetStoreAssetPath(string? moduleName) => null;
    public virtual void AdsGameAdStatusCallBack(string? upType, string? pid, string? revenue) { }
    /// <summary>
    /// The rating prompt calls this for five stars, after it has recorded the evaluation, so no
    /// result is expected back.
    /// </summary>
    public virtual void ShowInAppReview() { }
    /// <summary>
    /// The default never invokes the callback, so work that must happen in any case does not belong
    /// in it.
    /// </summary>
    public virtual void GetUserAvatarUrl(
        int x, int y, int width, int height, string? lang, bool withCredentials, Action<string>? callBack)
    { }
    public virtual void GetUserNickName(
        int x, int y, int width, int height, string? lang, bool withCredentials, Action<string>? callBack)
    { }
    /// <summary>
    /// Here too the callback stays silent by default.
    /// </summary>
    public virtual void GetUserLocation(bool useCache, Action<string>? callback) { }
    public virtual void showIconAds() { }
    public virtual void OpenKefu() { }
    public virtual void SetTestPayMode() { }
    /// <summary>
    /// By default neither true nor false is passed on, so a start-up step that waits for the answer
    /// would not continue.
    /// </summary>
    public virtual void SubGameUpdateTip(Action<bool>? callback) { }
    public virtual void RequestSubscribe(string? msg) { }
}
