namespace Zeltar;

/// <summary>The operations on a board: building it, boarding and departure, boosters and the VIP rule.</summary>
public static partial class MainLevelComponentSystem
{
    private const float SecondsBetweenPassengers = 0.05f;

    /// <summary>Builds the level. Play starts while the queue is still filling.</summary>
    public static async Task AsyncInit(this MainLevelComponent self)
    {
        self.InitCarCheckPoint();
        await self.AsyncCreateAllCar();
        self.InitLevelAllPeople(self.InitLevelAllCar()).Forget();
        EventMgr.Instance.EventTrigger(E_Event.LevelInitOver);
    }

    public static void InitCarCheckPoint(this MainLevelComponent self)
    {
        var layout = SpawnPointController.Instance;
        foreach (var (id, point) in layout.carPoints.Concat(layout.vipPoints).Index())
        {
            var isLock = !point.isVIP && id >= self.Info.carWaitPointUnLock;
            self.Info.AllCarCheckPointPairs.Add(id, new WaitCarCheckPointData(id, 0, point, isLock));
        }
    }

    /// <summary>Places the vehicles, one a frame, and then starts the pieces that hold some of them.</summary>
    public static async Task AsyncCreateAllCar(this MainLevelComponent self)
    {
        var pieces = self.Node.GetAllInChildren<CarCollectToolBase>().ToList();
        pieces.ForEach(piece => piece.Info.Items.Clear());
        var rows = LevelMgr.isTravelLevel
            ? DataMgr.ChallengeLevelData.GetVehicles(DataMgr.ChallengeLevelData.GetLevelID(LevelMgr.LevelNumber - 1))
            : DataMgr.MainLevelData.GetVehicles(LevelMgr.Instance.LevelID);
        UXDebug.Log("本关车子数量：" + rows.Count, UXDebug.FilterName.Game);
        UXDebug.Log("当前车辆种类ID:" + SkinShopMgr.currentCarId, UXDebug.FilterName.Game);
        foreach (var row in rows)
        {
            await Wait.NextFrame(self.Lifetime);
            var piece = row.collectToolGUID == 0
                ? null
                : pieces.First(held => StableHash.Of(held.Node.Name) == row.collectToolGUID);
            var template = SkinShopMgr.curCarSkin.prefabPairs[(int)row.vehicleType].model;
            var car = PoolMgr.Instance.GetObj(template).Require<Car>();
            car.Node.SetParent(piece?.Info._ItemParent ?? self.Node);
            car.Place(row, piece);
            piece?.Info.Items.Add(car);
        }
        LevelMgr.Instance.currentLevelHasGarage = pieces.Exists(piece => piece is CheKu);
        pieces.ForEach(piece => piece.Init());
    }

    /// <summary>Numbers and colours the vehicles; returns the blocking depth of each.</summary>
    public static OrderedDictionary<Car, int> InitLevelAllCar(this MainLevelComponent self)
    {
        var info = self.Info;
        var layers = new OrderedDictionary<Car, int>();
        foreach (var (id, car) in self.Node.GetAllInChildren<Car>(includeInactive: true).ToList().Index())
        {
            layers[car] = car.Layer;
            info.LockMaxPeopleCount += car.SeatCount;
            car.Model.Node.SetActive(true);
            car.Init(id, ColourRules.VehicleColour(id, layers[car], DataMgr.CarNormalColor.materials.Length));
            info.AllCars.Add(car);
            if (car.Info.carType == E_CarType.Black)
                info.HideCars.Add(car);
            if (car.Info.carType == E_CarType.Ice)
                info.IceCars.Add(car);
        }
        info.CurMaxPeopleCount = info.LockMaxPeopleCount;
        return layers;
    }

    /// <summary>Draws the passenger order, shallowest vehicles first, and lets the visible part of the queue walk in.</summary>
    public static async Task InitLevelAllPeople(this MainLevelComponent self, OrderedDictionary<Car, int> carPairs)
    {
        var info = self.Info;
        var byDepth = carPairs.OrderBy(pair => pair.Value).Select(pair => pair.Key);
        foreach (var (id, colour) in RandomLevelTypeList(byDepth, info.CurMaxPeopleCount, info.levelDiffs).Index())
            info.AllPeopleCheckPointPairs.Add(id, new WaitPeopleCheckPointData(id, colour));
        for (var i = 0; i < SpawnPointController.Instance.peopleCount && self.NextPassenger() is { } next; i++)
        {
            self.CreatePeople(next.type);
            await Wait.Seconds(SecondsBetweenPassengers, self.Lifetime);
        }
    }

    /// <summary>Lets the next passenger appear at the tail of the queue.</summary>
    public static People CreatePeople(this MainLevelComponent self, int type, Vector3? initPos = null)
    {
        var info = self.Info;
        var people = PoolMgr.Instance.GetObj(DataMgr.PrefabData.GetPrefab(E_PrefabType.People_Type1)!).Require<People>();
        people.Node.SetParent(self.Node);
        people.Node.Position = initPos ?? SpawnPointController.Instance.peopleCreatPoint;
        people.Node.Rotation = Quaternion.Identity;
        if (LevelMgr.manMesh is { } skin)
            people.RefreshMeshRenderers(skin);
        info.AllPeopleCheckPointPairs[info.CurPeopleID].Entity = people;
        people.MoveID = info.EntityPeopleList.Count;
        people.lastMoveID = People.TailPlace;
        info.EntityPeopleList.Add(people);
        people.Init(info.CurPeopleID++, type);
        return people;
    }

    /// <summary>A passenger order for the free seats of the vehicles, which are grouped in the order given.</summary>
    public static List<int> RandomLevelTypeList(IEnumerable<Car> cars, int itemCount, List<LevelDiff> levelDiffs) =>
        ColourRules.PassengerOrder([.. cars.Select(car => (car.Type, car.CurSeat))], itemCount, levelDiffs);

    /// <summary>The check point of the next passenger to appear; none when all have.</summary>
    private static WaitPeopleCheckPointData? NextPassenger(this MainLevelComponent self) =>
        self.Info.AllPeopleCheckPointPairs.GetValueOrDefault(self.Info.CurPeopleID);
}
