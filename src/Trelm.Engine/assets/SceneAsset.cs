namespace Trelm.Engine;

/// <summary>A scene: its name and the builder that makes its root nodes.</summary>
public sealed record SceneAsset(string Name, Action Builder)
{
    public const string Extension = ".scene";
}
