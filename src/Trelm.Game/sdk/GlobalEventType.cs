/*
 * Holds the string keys that senders and listeners share; there is no logic here. The brackets in
 * the summaries give a message's arguments in order, and a listener has to read them with those
 * types and positions. Each value must be unique, since two constants with the same text would
 * name one message. The constants are compiled into the code that uses them, so after changing a
 * value every assembly that refers to it must be rebuilt.
 */
namespace Zeltar;

/// <summary>The names of the messages on <see cref="MsgDispatcher"/>.</summary>
public static class GlobalEventType
{
    /// <summary>[int status]: 0 hide, 1 visible but not ready, 2 ready.</summary>
    public const string VideoButtonStatus = "VideoButtonStatus";

    /// <summary>A rewarded video is about to show; no arguments.</summary>
    public const string ShowAdsVideo = "GF_ShowAdsVideo";

    /// <summary>[bool rewarded]</summary>
    public const string AdsPlayCallBack = "GF_AdsPlayCallBack";

    /// <summary>[bool paused, StateSource source]</summary>
    public const string NewGamePause = "GF_NewGamePause";

    /// <summary>[bool inForeground]</summary>
    public const string GameFocus = "GF_GameFocus";

    // The rest of the vocabulary, which this game never sends.
    public const string ApplicationWillResignActive = "GF_ApplicationWillResignActive";
    public const string ShowInterst = "GF_ShowInterst";
    public const string GlobalVolumeChange = "GlobalVolumeChange";
    /// <summary>
    /// A different key from NewGamePause, whose value is "GF_NewGamePause"; a listener on one does
    /// not hear the other.
    /// </summary>
    public const string GamePause = "GamePause";
    public const string PreLoadStart = "PreLoadStart";
    public const string AudioPlayStart = "AudioPlayStart";
    public const string AudioPlayEnd = "AudioPlayEnd";
    public const string SceneLoadOver = "SceneLoadOver";
    public const string EnterGame = "EnterGame";
    public const string ReadyExitGame = "ReadyExitGame";
    public const string MineGameExitLogic = "MineGameExitLogic";
    public const string ExitGame = "ExitGame";
    public const string BackGameCollection = "BackGameCollection";
    public const string AndroidBackKey = "AndroidBackKey";
    public const string AppChangeTestMode = "AppChangeTestMode";
    public const string OpenUI = "OpenUI";
    public const string CloseUI = "CloseUI";
    public const string GameEnterNewDay = "GameEnterNewDay";
    public const string CutoverLoginSuccess = "GF_CutoverLoginSuccess";
    /// <summary>
    /// Here the prefix is in the constant's name as well, while for ShowInterst and others it is
    /// only in the value.
    /// </summary>
    public const string GF_UIButtonClick = "GF_UIButtonClick";
    public const string GF_CloseBefore = "GF_CloseBefore";
    public const string HttpWebRequestError = "GF_HttpWebRequestError";
    public const string HttpServerErrorCode = "GF_HttpServerErrorCode";
    public const string ReceiveServerTime = "GF_ReceiveServerTime";
    public const string AccountInvalid = "GF_AccountInvalid";
    public const string ReceiveDataUploaded = "GF_ReceiveDataUploaded";
    public const string ReceiveGetOtherGameData = "GF_ReceiveGetOtherGameData";
    public const string ReceiveUserAttachment = "GF_ReceiveUserAttachment";
    public const string ServerBindOver = "GF_ServerBindOver";
    /// <summary>
    /// The text is compared by case, so the small "b" is part of the key.
    /// </summary>
    public const string LoginForcedbind = "GF_LoginForcedbind";
}
