/*
 * Reads the configuration resource as JSON and starts the SDK from it. A missing resource or game
 * name throws before the SDK is touched; otherwise InitSDK runs first and EngineGameStart after
 * it.
 */
namespace Zeltar;

/// <summary>Starts the SDK with the name and language of its configuration resource.</summary>
public sealed class OrvikAPPSetUp : IOrvikSetUp
{
    public const string ConfigPath = "OrvikSDKAPPGlobalConfig";

    public string GetName() => "APP启动";

    public void InitSDK()
    {
        Log.Info("OrvikAPPSetUp");
        var text = Resources.Load<string>(ConfigPath) ?? throw new InvalidOperationException($"{ConfigPath}.json 不存在");
        // Turns down a null record, a null name and an empty one, but not a name made of spaces.
        if (PlainJson.Read<ConfigData>(text) is not { gameName.Length: > 0 } config)
            throw new InvalidOperationException("游戏名不能为空");

        OrvikSDKManager.I.InitSDK(config.LangType, config.gameName);
        OrvikSDKManager.I.sdkInterface.EngineGameStart();
    }
}

/// <summary>The SDK's start-up configuration.</summary>
public sealed class ConfigData
{
    public ELangType LangType;
    public string? gameName;
}
