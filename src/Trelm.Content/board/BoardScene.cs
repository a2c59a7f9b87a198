namespace Trelm.Content;

/// <summary>The board's part of the main scene: all that stays from level to level. It shows only while a level runs.</summary>
internal static class BoardScene
{
    /// <summary>Road boxes are thin, so that a ray at any angle finds its corner on the centre line.</summary>
    private const float RoadBoxWidth = 0.5f;

    /// <summary>Keeps a ray along one road from grazing the road that ends on it.</summary>
    private const float RoadBoxGap = 0.05f;

    /// <summary>Markers this far away make the ray from any corner run parallel to its road.</summary>
    private const float MarkerDistance = 1000;

    public static void Build()
    {
        var root = new Node("ObjSwitch");
        _ = new Node("MainShow", root);
        var level = new Node("LevelShow", root);
        AddCameras(level);
        new Node("Map", level).Add<MapSwtichMgr>();
        AddRoads(new Node("Roads", level));
        AddBays(new Node("SpawnPointController", level));
        AddStation(new Node("Station", level));
        root.Add<Component_ObjSwitchReceptor>();
    }

    private static void AddCameras(Node level)
    {
        var main = new Node("Main Camera", level) { LocalEulerAngles = new(BoardLayout.CameraPitch, 0, 0) };
        main.Add(new Camera { LayerMask = ~(1 << BoardLayers.Effects) });
        main.Add(new CamTransChange { objType = CamTransChange.ObjType.Cam }).ChangeToNormalPos(0);

        var effects = new Node("FXCamera", level) { Layer = BoardLayers.Effects };
        effects.Add(new Camera
        {
            OrthographicSize = ScreenEffects.HalfHeight,
            Depth = 1,
            LayerMask = 1 << BoardLayers.Effects,
            Background = null,
            AboveUi = true,
        });
        var ahead = new Vector3(0, 0, 10);
        ScreenEffects.AddWin(new Node("FX_GameWin", effects) { LocalPosition = ahead });
        ScreenEffects.AddRefresh(new Node("RefreshCarVFX", effects) { LocalPosition = ahead });
        ScreenEffects.AddResort(new Node("RefreshPeopleVFX", effects) { LocalPosition = ahead });
        effects.Add<Component_FXCameraReceptor>();
    }

    /// <summary>The bottom road's halves lead to the side roads, and those to the road past the bays.</summary>
    private static void AddRoads(Node roads)
    {
        const float clearance = RoadBoxWidth / 2 + RoadBoxGap;
        foreach (var (name, x) in new[] { ("Left", BoardLayout.LeftRoadX), ("Right", BoardLayout.RightRoadX) })
        {
            var middle = new Vector3(BoardLayout.CentreX, 0, BoardLayout.BottomRoadZ);
            AddRoad(roads, "Bottom" + name, middle, middle with { X = x - Math.Sign(x) * clearance });
            AddRoad(roads, name, new(x, 0, BoardLayout.BottomRoadZ - 10), new(x, 0, BoardLayout.BayRoadZ - clearance));
        }

        // Departing vehicles head for this road's origin, which is its right end.
        AddRoad(roads, "Bays", new(40, 0, BoardLayout.BayRoadZ), new(-40, 0, BoardLayout.BayRoadZ));

        // It reaches below the ground, where the box of a driving vehicle is.
        var zone = new Node("RoadTrigger", roads) { LocalPosition = new(0, 0, BoardLayout.BayRoadZ) };
        zone.Add(new BoxCollider { Size = new(30, 4, RoadBoxWidth), IsTrigger = true });
        zone.Add<RoadTrigger>();
    }

    private static void AddRoad(Node roads, string name, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var road = new Node(name, roads) { Layer = BoardLayers.Road, LocalPosition = from, Forward = to - from };
        _ = new Node("Start", road) { LocalPosition = new(0, 0, MarkerDistance) };
        _ = new Node("End", road) { LocalPosition = new(0, 0, -MarkerDistance) };
        road.Add(new BoxCollider { Center = new(0, 0, length / 2), Size = new(RoadBoxWidth, 4, length) });
        road.Add<SpawnPoint>();
    }

    private static void AddBays(Node root)
    {
        SpawnPoint[] vip = [AddBay(root, "Vip", BoardLayout.VipBay, isVip: true)];
        root.Add(new SpawnPointController
        {
            normalData = Layout("Main", BoardLayout.MainBays, BoardLayout.Queue),
            challengeData = Layout("Travel", BoardLayout.TravelBays, BoardLayout.TravelQueue),
        });

        SpawnPointData Layout(string name, int bays, IReadOnlyList<Vector3> queue) => new(
            queue, vip, [.. Enumerable.Range(0, bays).Select(i => AddBay(root, name + i, BoardLayout.Bay(i)))]);
    }

    /// <summary>A normal bay is shown when its layout is chosen.</summary>
    private static SpawnPoint AddBay(Node root, string name, Footprint place, bool isVip = false)
    {
        var bay = new Node(name, root) { LocalPosition = place.Position, LocalEulerAngles = new(0, place.Yaw, 0) };
        bay.SetActive(isVip);
        _ = new Node("Start", bay) { LocalPosition = new(0, 0, place.Length / 2) };
        _ = new Node("End", bay) { LocalPosition = new(0, 0, -place.Length / 2) };
        var tap = new Node("BoxCollider", bay);
        tap.Add(new BoxCollider { Size = new(place.Width, 0.5f, place.Length), Enabled = false });
        tap.Add<SpawnPointColliderTrigger>();
        BayModels.AddFloor(bay, isVip);
        BayModels.AddLock(new Node("LockObj", bay), isVip);
        new Node("Flash", bay).AddMesh(BayModels.Flash, new Material(Color.White) { Unlit = true });
        return bay.Add(new SpawnPoint { isVIP = isVip, isADForUnlock = !isVip });
    }

    private static void AddStation(Node station)
    {
        var sign = AddAnchor(station, CamTransChange.ObjType.NumCount, BoardLayout.Sign);
        sign.Add(new Text_PeopleMaxCountReceptor { text = Station.AddCountSign(sign) });
        sign.Add(new Component_ObjProgressReceptor
        {
            renderers = Station.AddLamps(sign),
            gray = new Material(Palette.Navy.Lighter(0.3f)),
            light = new Material(Palette.Green.Lighter(0.15f)) { Unlit = true },
        });
        var stand = AddAnchor(station, CamTransChange.ObjType.Locations, BoardLayout.Station.Position);
        stand.Add(new Text_LevelMapPointReceptor { text = Station.AddNameBoard(stand) });
        StationBunny.Build(station);
    }

    /// <summary>
    /// A prop that moves with the camera between main and travel levels. Returns its child "Stand", which in a main level
    /// is upright at <paramref name="foot"/>, whatever the prop's own pose.
    /// </summary>
    private static Node AddAnchor(Node parent, CamTransChange.ObjType type, Vector3 foot)
    {
        var anchor = new Node(type.ToString(), parent);
        anchor.Add(new CamTransChange { objType = type }).ChangeToNormalPos(0);
        return new Node("Stand", anchor) { Position = foot, Rotation = Quaternion.Identity };
    }
}
