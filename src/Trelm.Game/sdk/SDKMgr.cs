namespace Zeltar;

/// <summary>The game's side of the SDK: buying, prices, rewarded videos behind the click mask, and vibration.</summary>
public sealed partial class SDKMgr : MonoSingleton<SDKMgr>
{
    /// <summary>Game time after which the mask drops by itself, in case no answer ever comes.</summary>
    private const float MaskSeconds = 3;

    public void Init()
    {
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, MiniGameAdAndShare);
        GetOnlineParams();
        var facade = OrvikSDKManager.I;
        facade.InitIap(ClearEmptyProducetData(Products()));
        facade.Iap_ShowLoading += ShowLoading;
        facade.Iap_CloseLoading += CloseLoading;
    }

    public void BuyIAP(string productid, string exr = "") => OrvikSDKManager.I.RequestBuyProduct(productid, exr, true);

    /// <summary>Writes the store's price into the label, which keeps its text when the store has none.</summary>
    public void GetProductInfo(Text label, string productid)
    {
        if (OrvikSDKManager.I.GetProductInfo(productid) is { } info)
            label.Value = info.priceCountryApiCode + info.price;
    }

    /// <summary>Calls <paramref name="fail"/> only when no video is ready: a skipped video calls neither action.</summary>
    public void PlayRewardAD(Action? succeed, Action? fail = null)
    {
        ShowLoading();
        MiniGameSolution.Ad.ShowRewardAd(CloseLoading + succeed, CloseLoading + fail);
    }

    public void ShowLoading()
    {
        MiniGameSolution.Instance.ShowMask();
        Timers.After(MaskSeconds, CloseLoading);
    }

    public void CloseLoading() => MiniGameSolution.Instance.HideMask();

    public void TriggerVibrate()
    {
        if (DataMgr.SettingData.vibrate == 1)
            MiniGameSolution.Instance.MiniGameUtilities?.Vibrate.Trigger(1);
    }

    public void BackToMain(string minigameName)
    {
        Log.Info("回到主场景!");
        LoadMainScene(minigameName).Forget();
        MiniGameSettingPanel.ClearAction();
        Time.Scale = 1;
    }

    public void RemoveAdAndShareAction(string minigameName) => Log.Info("离开副玩法" + minigameName);

    // Hooks for the mini-game platforms, which have nothing to do on this one.
    public void UploadPointData(string msgOnlyID, string msg, Dictionary<string, object>? pairs = null) { }
    public void UpdateChannelReport(string msgOnlyID, string msg, Dictionary<string, object>? pairs = null) { }
    public void MiniGameAdAndShare(bool enter, string miniGameName) { }
    public void AddAdAndShareAction(string minigameName) { }
    public void HandleLogin() { }

    protected override void OnDestroy() =>
        EventMgr.Instance.RemoveEventListener<bool, string>(E_Event.Enum_EnterSubGame, MiniGameAdAndShare);

    private static async Task LoadMainScene(string minigameName)
    {
        await Scenes.LoadAsync(GameScenes.AddressOf(GameScenes.Main)).Completion;
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, false, minigameName);
    }
}
