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

    /// <summary>Lets the map of a main level be made ahead, on another thread, while the level is on its way.</summary>
    public static void Prepare(int level)
    {
        // A map that is missing is reported where it is loaded, not by the button that starts the level.
        if (AddressOf(IdOf(level)) is var address && Assets.Exists(address))
            Assets.Load<Template>(address).Prepare();
    }

    /// <summary>A negative level is a travel level, which brings its own scenery.</summary>
    public void ChangeMap(int level)
    {
        var id = level < 0 ? "" : IdOf(level);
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

    private static string IdOf(int level) => SkinShopMgr.currentMapID is var id && id == DefaultSkin
        ? (FirstRotatingMap + level / LevelsPerMap % RotatingMaps).ToString()
        : id;

    private static string AddressOf(string id) => MapAddress + id + Template.Extension;

    private async Task Load(string id)
    {
        Assets.Load<Template>(AddressOf(id)).Prepare();
        var template = await Assets.LoadAsync<Template>(AddressOf(id));
        if (id == currentMapId && this.IsAlive())
            currentMap ??= template.Instantiate(Node);
    }
}
