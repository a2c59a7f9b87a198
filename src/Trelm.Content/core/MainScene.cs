namespace Trelm.Content;

/// <summary>The scene that the whole game plays in: <see cref="GameMgr"/>, then the parts that the areas register.</summary>
internal static class MainScene
{
    private const string Parts = GameScenes.Folder + GameScenes.Main + "/";

    /// <summary>
    /// Adds root nodes to the main scene. Parts are built in the order of their names, and no hook runs until all are built.
    /// </summary>
    public static void AddMainScenePart(this AssetCatalog catalog, string name, Action builder) =>
        catalog.AddScene(Parts + name, builder);

    public static void Build()
    {
        new Node(nameof(GameMgr)).Add<GameMgr>();
        foreach (var address in Assets.Under(Parts))
            Assets.Load<SceneAsset>(address).Builder();
    }
}
