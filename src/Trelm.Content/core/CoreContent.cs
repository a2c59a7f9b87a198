namespace Trelm.Content;

/// <summary>The string tables and the words that end lines, the red-dot tree, the scenes and the start-up object.</summary>
internal sealed class CoreContent : IContentModule
{
    // What the text engine knows of each language's short words, beside the strings that it sets.
    private const string LineWordsFile = "core/line-words.json";

    public void Register(AssetCatalog catalog)
    {
        AddTable(catalog, StringLocalization.StringTableName, ".strings.json");
        AddTable(catalog, StringLocalization.CityTableName, ".cities.json");
        catalog.AddShared(LineWords.Address, () => new LineWords(ContentFiles.ReadText(LineWordsFile)));
        catalog.AddResource(BadgeManager.TreePath, RedDotTree.Build);
        catalog.AddResource(ShineMat.MaterialPath, () => new ShineMaterial(0.7f, 2.8f, 0.45f, 0.6f));
        catalog.AddResourceTemplate(ProgameStart.TemplatePath, StartupTemplate.Build);
        ToastTemplates.Register(catalog);
        catalog.AddScene(GameScenes.Folder + "StartScene", () =>
        {
            new Node(nameof(MainGameStart)).Add<MainGameStart>();
            StartCurtain.Build();
        });
        catalog.AddScene(GameScenes.Folder + GameScenes.Main, MainScene.Build);
    }

    private static void AddTable(AssetCatalog catalog, string table, string fileSuffix) => catalog.AddShared(
        Localization.AddressOf(table),
        () => new StringCatalog(ContentFiles.EndingIn(fileSuffix).Select(path => (path, ContentFiles.ReadText(path)))));
}
