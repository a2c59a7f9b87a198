namespace Zeltar;

/// <summary>One level: its board, which holds no vehicles, and the vehicles to place on it in build order.</summary>
public sealed class SO_MainLevelInfo(string levelName, Template level)
{
    public readonly string levelName = levelName;
    public readonly Template level = level;
    public List<CarBase> vehicles = [];

    public Node Load() => level.Instantiate();

    /// <summary>Records a vehicle as it stands, for authoring a level in the scene.</summary>
    public void Add(Node vehicle, CarCollectToolBase? collectToolBase)
    {
        var car = vehicle.Require<Car>();
        var holder = collectToolBase is null ? 0 : StableHash.Of(collectToolBase.Node.Name);
        vehicles.Add(new CarBase(
            car.VehicleType, car.Info.carType, vehicle.LocalPosition, vehicle.LocalEulerAngles, vehicle.LocalScale,
            car.Info.isHideCar, car.Info.iceCount, holder));
    }
}
