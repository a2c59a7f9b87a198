namespace Trelm.Content;

/// <summary>Everything that the game loads by address.</summary>
public static class ContentCatalog
{
    public const string FirstScene = "Assets/Scenes/StartScene.scene";

    private static readonly Lazy<AssetCatalog> Catalog = new(Create);

    public static AssetCatalog Shared => Catalog.Value;

    /// <summary>A catalogue of its own, to which a caller may add.</summary>
    public static AssetCatalog Create()
    {
        var catalog = new AssetCatalog();
        var modules = typeof(ContentCatalog).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IContentModule)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var module in modules)
            ((IContentModule)Activator.CreateInstance(module)!).Register(catalog);
        return catalog;
    }
}
