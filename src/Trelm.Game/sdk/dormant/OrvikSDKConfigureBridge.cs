namespace Zeltar;

/// <summary>The in-scene ad module's default bridge. It has no slot configuration to deliver.</summary>
public sealed class OrvikSDKConfigureBridge : FacadeBridge
{
    public override void GetConfig(string path, Action<AdLoadConfigCollection> callback) { }

    protected override void GameFocus(bool argument) => OnGameFocus?.Invoke(!argument);
}
