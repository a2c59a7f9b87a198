namespace Zeltar;

/// <summary>Starts and ends levels, and holds the running board.</summary>
public sealed partial class LevelMgr : MonoSingleton<LevelMgr>
{
    /// <summary>The collectibles that a won level yields.</summary>
    public const int CollectActivityCount = 3;

    public const string TravelScenery = "Assets/Prefab/Travel/Changjing";

    /// <summary>The running board. Setting it takes the previous one down and starts the new one.</summary>
    public static MainLevelComponent? Level
    {
        get => Shared.Level;
        set
        {
            if (Shared.Level is { } previous && previous != value)
            {
                previous.Dispose();
                previous.Node.Destroy();
            }
            Shared.Level = value;
            if (value is null)
                return;
            SpawnPointController.Instance.Node.SetActive(true);
            value.Init();
        }
    }

    /// <summary>The mesh of the passenger skin in use.</summary>
    public static ref Mesh? manMesh => ref Shared.ManMesh;

    /// <summary>The running level, or else the last one, is a travel level.</summary>
    public static ref bool isTravelLevel => ref Shared.IsTravelLevel;

    public static ref bool IsOver => ref Shared.IsOver;

    /// <summary>The entry of the main level list that the running main level was built from.</summary>
    public int LevelID { get; set; }

    /// <summary>
    /// The running level's number as players and reports count it, from 1, also before a travel race has begun.
    /// </summary>
    public static int LevelNumber =>
        isTravelLevel ? Math.Max(DataManager.Instance.currentTravelLevel, 1) : DataMgr.PlayerData.level + 1;

    private static State Shared => Run.Local<State>();

    /// <summary>
    /// Lets the map and the vehicle models of a main level be made on other threads while the level is on its way, so
    /// that the frames that build it only take them.
    /// </summary>
    public static void PrepareMainLevel(int level)
    {
        MapSwtichMgr.Prepare(level);
        var vehicles = DataMgr.MainLevelData.GetVehicles(DataMgr.MainLevelData.GetLevelID(level));
        foreach (var (type, model) in SkinShopMgr.curCarSkin.prefabPairs)
        {
            if (vehicles.Exists(vehicle => vehicle.vehicleType == type))
                model.Prepare();
        }
    }

    public void StartMainLevel()
    {
        Prepare(travel: false);
        Event_EnterMainLevel(DataMgr.PlayerData.level);
        EventMgr.Instance.EventTrigger(E_Event.Int_EnterMainLevel, DataMgr.PlayerData.level);
    }

    public void StarChallengeLevel()
    {
        Prepare(travel: true);
        Event_EnterChallengeLevel(LevelNumber - 1);
        EventMgr.Instance.EventTrigger(E_Event.Int_EnterChallengeLevel, LevelNumber);
    }

    public void Event_EnterMainLevel(int level)
    {
        ShowLevelPanel();
        if (DataManager.Instance.dailyFirstTimeEnterLevel)
        {
            DataManager.Instance.dailyFirstTimeEnterLevel = false;
            MiniGameSolution.PlayerPrefs.SetInt("key_dailyFirstTimeEnterLevel", 0);
        }
        var board = DataMgr.MainLevelData.GetLevel(level, out var levelID);
        LevelID = levelID;
        Enter(board, map: level, level + 1, "main");
    }

    public void Event_EnterChallengeLevel(int level)
    {
        var board = DataMgr.ChallengeLevelData.GetLevel(level, out _);
        Enter(board, map: -1, LevelNumber, "travel");
        AddTravelScenery(board, LevelNumber).Forget();
    }

    public void MainLevelOver()
    {
        OrvikGlobalParam.OrvikReportGame(LevelNumber);
        AudioMgr.Instance.Clear();
    }

    public void CloseMainLevel()
    {
        HideLevelPanels();
        Level = null;
    }

    private static void Prepare(bool travel)
    {
        IsOver = false;
        if (GameMgr.Instance.GameState == E_GameState.Main)
            GameMgr.Instance.GameState = E_GameState.Level;
        SpawnPointController.Instance.SetGameType(travel);
        isTravelLevel = travel;
    }

    private static void Enter(Node board, int map, int number, string mode)
    {
        EventDispatcher.Custom.DispatchEvent(EventRef.changeMap, map);
        manMesh = DataMgr.ManSkinMeshData.manSkinMeshList.Find(row => row.id == SkinShopMgr.currentManID)?.mesh;
        Level = board.Require<MainLevelComponent>();
        UIManager.ShowView(E_UIPanel.UI_GamePanel, E_UITrans.MidBot);
        OrvikGlobalParam.OrvikEventStart(number, mode);
        OrvikGlobalParam.OrvikReportGame(number);
    }

    private static async Task AddTravelScenery(Node board, int number)
    {
        var template = await Assets.LoadAsync<Template>(TravelScenery + Template.Extension);
        if (!board.IsAlive())
            return;
        var scenery = template.Instantiate(board);
        scenery.LocalPosition = new Vector3(0, 0, 0.7f);
        scenery.LocalEulerAngles = new Vector3(0, -90, 0);
        var destination = DataMgr.travelData.travelDataList.Find(row => row.id == number.ToString());
        if (destination?.architectureModel?.Instantiate(scenery) is { } landmark)
            (landmark.LocalPosition, landmark.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private sealed class State
    {
        public MainLevelComponent? Level;
        public Mesh? ManMesh;
        public bool IsTravelLevel;
        public bool IsOver;
    }
}
