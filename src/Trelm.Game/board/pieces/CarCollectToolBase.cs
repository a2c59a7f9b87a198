namespace Zeltar;

/// <summary>A piece of the board that holds vehicles. The level build fills it and then starts it.</summary>
public abstract class CarCollectToolBase(E_CollectTool kind) : Component
{
    public CollectToolInfo<Car> Info { get; } = new(kind);

    public CollectSpawnPoint spawnPoint => field ??= Node.Require<CollectSpawnPoint>();

    /// <summary>Starts the piece, once all its vehicles are placed.</summary>
    public abstract void Init();

    public void RemoveCar(Car car) => OnRemoveCar(car);

    protected virtual void OnRemoveCar(Car car) => Info.Items.Remove(car);

    protected override void OnCreate()
    {
        Info.Items.AddRange(Info._ItemParent.GetAllInChildren<Car>(includeInactive: true));
        Info.Items.ForEach(car => car.collectTool = this);
    }

    protected string Describe(string kind) =>
        $"{kind}_{Node.Position}_{Node.EulerAngles}{string.Concat(Info.Items.Select(car => "_" + car.ID))}";
}
