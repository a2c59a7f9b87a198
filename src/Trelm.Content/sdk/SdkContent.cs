namespace Trelm.Content;

/// <summary>The SDK's resources: its configuration, its texts and the click mask.</summary>
internal sealed class SdkContent : IContentModule
{
    private static readonly string[] TextResources = ["OrvikSDKAPPGlobalConfig", "orvik_package_info", "SdkLanguageConfig"];

    public void Register(AssetCatalog catalog)
    {
        foreach (var name in TextResources)
            catalog.AddResource(name, () => ContentFiles.ReadText($"sdk/{name}.json"));
        catalog.AddResource("MiniGameConfig", () => new MiniGameConfig { buildName = "trelm", shareTitle = "Trelm" });
        catalog.AddResourceTemplate("RewardAdMask", () => new Node("RewardAdMask")); // PENDING(sdk): the mask
    }
}
