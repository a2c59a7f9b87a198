namespace Zeltar;

/// <summary>Builds the red-dot tree from an asset.</summary>
public sealed class BadgeDemoAssetTree : Component
{
    public BadgeGraphScriptable asset = new();

    protected override void OnCreate() => BadgeGraphService.Initialize(asset);
}
