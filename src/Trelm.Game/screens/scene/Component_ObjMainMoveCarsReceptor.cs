namespace Zeltar;

/// <summary>The traffic behind the menu: vehicles of any size and colour pass along two lanes.</summary>
public sealed class Component_ObjMainMoveCarsReceptor : Component
{
    public required SpawnPoint left;
    public required SpawnPoint right;
    public required IReadOnlyList<Template> carTemplates;

    /// <summary>Despite its name, the seconds from one end of a lane to the other.</summary>
    public float carMoveSpeed = 5;

    private float leftCountdown;
    private float rightCountdown;

    /// <summary>The vehicles on the road.</summary>
    public List<Car> carList { get; } = [];

    protected override void OnEnable() => leftCountdown = rightCountdown = 0;

    protected override void OnUpdate()
    {
        // The scene can be up before the palettes and settings that a vehicle needs.
        if (!ProgameStart.Instance.isInitOver)
            return;
        CountDown(ref leftCountdown, left);
        CountDown(ref rightCountdown, right);
    }

    protected override void OnDisable()
    {
        while (carList is [var car, ..])
            Retire(car);
    }

    private void CountDown(ref float countdown, SpawnPoint lane)
    {
        if ((countdown -= Time.Delta) > 0)
            return;
        countdown = Rng.Range(1.5f, 3f);
        CreateCar(lane);
    }

    private void CreateCar(SpawnPoint spawnPoint)
    {
        var node = PoolMgr.Instance.GetObj(carTemplates[Rng.Range(0, carTemplates.Count)]);
        var car = node.Require<Car>();
        (node.LocalScale, node.KeptAcrossScenes) = (Vector3.One, true);
        car.Init(0, 0);
        car.IsCanMove = false;
        var colours = car.Info.colorData.materials;
        car.Model.RefreshRenderMat(colours[Rng.Range(0, colours.Length)]);
        car.Model.Arrow.SetActive(false);
        car.Model.Question.SetActive(false);

        var (start, end) = (spawnPoint.start.Position, spawnPoint.end.Position);
        (node.Position, node.Forward) = (start, end - start);
        node.TweenMove(end, carMoveSpeed).OnComplete(() => Retire(car));
        carList.Add(car);
    }

    private void Retire(Car car)
    {
        carList.Remove(car);
        if (!car.IsAlive())
            return;
        car.Node.KillTweens();
        PoolMgr.Instance.PushObj(car.Node.Name, car.Node);
    }
}
