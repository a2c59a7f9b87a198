namespace Zeltar;

/// <summary>
/// The first scene's one job: start the SDK, select the language, then hand over to <see cref="ProgameStart"/>.
/// </summary>
public sealed class MainGameStart : Component
{
    protected override void OnStart()
    {
        // Ahead of Init, or the SDK's first lines would reach every player's terminal.
        ProgameStart.ApplyLogSwitch();
        OrvikSDKManager.I.InitSDK(ELangType.ZH_CN, "trelm");
        WaitForLan().Forget();
    }

    private static async Task WaitForLan()
    {
        await Wait.EndOfFrame();
        UXDebug.Log("语言isDone", UXDebug.FilterName.Localaztion);
        SwitchLan();
    }

    private static void SwitchLan()
    {
        SelectLanguage();
        ProgameStart.Instance.Init();
        LoadMain().Forget();
        OrvikSDKManager.I.sdkInterface.EngineGameStart();
        OrvikGlobalParam.OrvikInitOnlineParam();
    }

    private static void SelectLanguage()
    {
        var code = Prefs.GetInt(DataKey.Language, Languages.NotChosen);
        if (code == Languages.NotChosen)
        {
            code = OrvikSDKManager.I.sdkInterface.GetSystemLanguage();
            Prefs.SetInt(DataKey.Language, code);
        }
        UXDebug.Log("当前语言：" + code, UXDebug.FilterName.Localaztion);
        Localization.SelectedLocale = Languages.LocaleOf(code);
        OrvikSDKManager.I.LangType = Languages.SdkTypeOf(code);
    }

    private static async Task LoadMain()
    {
        // Asked for first, so that both tables are there when the scene's labels want them.
        StringLocalization.getStr("");
        StringLocalization.getCity("");
        await Scenes.LoadAsync(GameScenes.AddressOf(GameScenes.Main)).Completion;
        UXDebug.Log("Load async scene completeSucceeded", UXDebug.FilterName.Game);
    }
}
