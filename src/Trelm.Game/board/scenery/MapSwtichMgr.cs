namespace Zeltar;

/// <summary>Keeps the scenery that belongs to the level and to the player's map skin.</summary>
public sealed class MapSwtichMgr : Component
{
    /// <summary>A map's id follows it.</summary>
    public const string MapAddress = "Assets/Prefab/Map/M";

    private const string DefaultSkin = "3001";
    private const int FirstRotatingMap = 3002;
    private const int RotatingMaps = 6;
    private const int LevelsPerMap = 10;

    public Node? currentMap { get; private set; }

    public string currentMapId { get; private set; } = "";

    /// <summary>A negative level is a travel level, which brings its own scenery.</summary>
    public void ChangeMap(int level)
    {
        var id = level < 0 ? "" : SkinShopMgr.currentMapID;
        if (id == DefaultSkin)
            id = (FirstRotatingMap + level / LevelsPerMap % RotatingMaps).ToString();
        if (id == currentMapId)
            return;
        currentMapId = id;
        currentMap?.Destroy();
        currentMap = null;
        if (id != "")
            Load(id).Forget();
    }

    protected override void OnCreate() => EventDispatcher.Custom.AddListener(EventRef.changeMap, OnChangeMap);

    protected override void OnDestroy() => EventDispatcher.Custom.RemoveListener(EventRef.changeMap, OnChangeMap);

    private void OnChangeMap(object? level) => ChangeMap((int)level!);

    private async Task Load(string id)
    {
        var template = await Assets.LoadAsync<Template>(MapAddress + id + Template.Extension);
        if (id == currentMapId && this.IsAlive())
            currentMap ??= template.Instantiate(Node);
    }
}
