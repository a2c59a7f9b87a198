/*
 * Registers the menu's scene part and its ad configuration, then builds the scene under
 * "MainShow". Build makes a street node turned into the frame that MenuStreet measures in, and
 * hangs the camera, town, traffic, bus, sign and ad board on it. The pieces that move or change
 * are collected and handed to one MainViewAnimCtrl, which is stored on the GameMgr. "ObjSwitch"
 * and the GameMgr must therefore exist before this part is built.
 */
namespace Trelm.Content;

/// <summary>The menu's part of the main scene: a bus stop in a toy town, under "ObjSwitch/MainShow".</summary>
internal sealed class MenuScene : IContentModule
{
    private const int QueueLength = 5;
    /// <summary>
    /// The distance between passengers along the street's x. The last of the five stands 4 * 1.22 =
    /// 4.88 behind the head, which the mat in MenuTown is sized to hold.
    /// </summary>
    private const float QueuePitch = 1.22f;

    /// <summary>Less than the camera is turned, so that the house fronts catch a little of the sun.</summary>
    private const float SunTurn = 48;

    /// <summary>
    /// Each skin id must be present both in the loaded skin data and in VehicleSkins.All, and the
    /// size, cast to int, is the index into prefabPairs and VehicleSize.All.
    /// </summary>
    private static readonly (int Skin, E_VehicleType Size)[] Traffic =
    [
        (1001, E_VehicleType.Car_4Seat), (1001, E_VehicleType.Car_10Seat), (1002, E_VehicleType.Car_4Seat),
        (1003, E_VehicleType.Car_10Seat), (1004, E_VehicleType.Car_6Seat), (1007, E_VehicleType.Car_6Seat),
    ];

    public void Register(AssetCatalog catalog)
    {
        catalog.AddMainScenePart("Menu", Build);
        catalog.AddResource(AdLoadConfigCollection.Path, AdBoard.Configuration);
    }

    private static void Build()
    {
        var root = World.Find("ObjSwitch")!.At("MainShow");
        var street = new Node("Street", root) { LocalEulerAngles = new(0, MenuStreet.WorldYaw, 0) };
        var camera = AddCamera(street);
        new Node("Town", street).AddMesh(MenuTown.Mesh);
        TownLife.Add(street);
        AddTraffic(street);

        var (bus, busBody) = TourBus.Add(street);
        var (spinner, label, burst) = LevelSign.Add(street);
        var (board, slot) = AdBoard.Add(street);
        // ToArray matters: the query is read twice below, and a lazy one would add the passengers
        // to the scene again each time.
        var queue = Enumerable.Range(0, QueueLength).Select(place => AddPassenger(root, street, place)).ToArray();
        World.FindComponent<GameMgr>()!.mainViewAnimCtrl = root.Add(new MainViewAnimCtrl
        {
            levelText = label,
            animator = bus,
            people = [.. queue.Select(passenger => passenger.Animator)],
            cardata = BoardPalettes.Vehicles(colourBlind: false),
            peopleData = BoardPalettes.Passengers(colourBlind: false),
            busRender = busBody,
            peopleRender = [.. queue.Select(passenger => passenger.Renderers)],
            rotationPart = spinner,
            highlight = burst,
            ImmersiveAdBorad = board,
            ImmersiveAdLocation = slot,
            cam = camera,
        });
    }

    private static Camera AddCamera(Node street)
    {
        var node = new Node("Menu Camera", street) { LocalEulerAngles = new(MenuStreet.ViewPitch, MenuStreet.ViewYaw, 0) };
        // Steps back from the target along the node's own forward direction, so the angles have to
        // be set first. The target then stays in the middle of the view whatever the pitch, yaw or
        // distance.
        node.Position = street.TransformPoint(MenuStreet.ViewTarget) - node.Forward * MenuStreet.ViewDistance;
        MenuSky.Add(node);
        node.Add(new TurnedSunlight { Degrees = SunTurn });
        // The mask takes in every layer but Effects. Near and Far must enclose the sky, which
        // MenuSky hangs 110 in front of this node.
        return node.Add(new Camera
        {
            Orthographic = false,
            FieldOfView = MenuStreet.FieldOfView,
            Near = 30,
            Far = 140,
            LayerMask = ~(1 << BoardLayers.Effects),
            Background = MenuSky.Zenith,
        });
    }

    private static Townsman AddPassenger(Node root, Node street, int place)
    {
        var node = new Node($"Passenger{place}", root) { LocalEulerAngles = new(0, -90, 0) };
        // The passenger belongs to the root and not to the street, so its place in the street's
        // frame is converted to a world position.
        node.Position = street.TransformPoint(MenuStreet.QueueHead + new Vector3(place * QueuePitch, 0, 0));
        return Townsman.Add(node, look: place);
    }

    private static void AddTraffic(Node street)
    {
        var skins = Assets.Load<SO_SkinViewData>(ConfigAddress.CarSkinModels).datas;
        // Runs on a pool thread, and nothing waits for it: the scene goes on building meanwhile.
        _ = Task.Run(MakeTrafficMeshes);
        var traffic = new Node("Traffic", street);
        traffic.Add(new Component_ObjMainMoveCarsReceptor
        {
            left = AddLane("Left", MenuStreet.FarLane, 1),
            right = AddLane("Right", MenuStreet.NearLane, -1),
            carTemplates = [.. Traffic.Select(car => skins.Find(skin => skin.id == car.Skin).prefabPairs[(int)car.Size].model)],
        });

        // The heading is 1 for driving right and -1 for left, and swaps the two ends. The far
        // lane's middle is at x = 2.01, so its cars go from about -14 to 18. The markers are added
        // before the SpawnPoint, so they are there when it joins the lane.
        SpawnPoint AddLane(string name, float z, int heading)
        {
            var lane = new Node(name, traffic) { LocalPosition = new(MenuStreet.MiddleAt(z), 0, z) };
            _ = new Node("Start", lane) { LocalPosition = new(-heading * MenuStreet.OutOfSight, 0, 0) };
            _ = new Node("End", lane) { LocalPosition = new(heading * MenuStreet.OutOfSight, 0, 0) };
            return lane.Add<SpawnPoint>();
        }
    }

    // Or each kind of vehicle would hold up the frame in which it first drives by.
    private static void MakeTrafficMeshes()
    {
        foreach (var car in Traffic)
            VehicleModels.Of(new Hull(VehicleSkins.All.First(skin => skin.Id == car.Skin), VehicleSize.All[(int)car.Size]));
    }
}
