namespace Zeltar;

/// <summary>
/// The plane of the call-vehicle booster, which lifts a vehicle out of the lot and sets it down in the VIP bay.
/// </summary>
public sealed class PlaneComponent : Component
{
    public Node? blade;

    /// <summary>An effect that is put on the called vehicle, to answer the tap while the plane is still out of sight.</summary>
    public Node? beacon;

    /// <summary>Degrees a second.</summary>
    public float bladeRoteSpeed = 10;

    public Vector3 initPos = new(-15, 5, 0);

    /// <summary>From a vehicle's roof to where the plane hovers.</summary>
    public Vector3 offectCarPoint = new(0, 1, 0);

    public float flySpeed = 30;

    private readonly CancellationTokenSourceMgr cts = new();
    private Car? targetCar;
    private CancellationTokenRegistration boardEnd;

    private float CruisingHeight => initPos.Y + offectCarPoint.Y;

    public void Init(Car targetCar, SpawnPoint targetPoint)
    {
        this.targetCar = targetCar;
        Node.LocalScale = Vector3.One;
        Node.Position = initPos;
        beacon?.Position = targetCar.Model.Roof.Position;
        AudioMgr.Instance.PlayAudio(E_Audio.Plane, Node);
        boardEnd = Car.Board.Lifetime.Register(OnDispose);
        Plane(targetPoint, cts.Create().Token).Forget();
    }

    public async Task Plane(SpawnPoint targetPoint, CancellationToken token)
    {
        var (board, car) = (Car.Board, targetCar!);
        Unwrap(board, car);
        (car.collectTool as MovingPiece)?.SetPause(true);
        await Wait.Seconds(1, token);

        var (heading, roof) = (car.Node.Forward, car.Model.Roof.Position);
        var above = (roof + offectCarPoint) with { Y = CruisingHeight };
        var t = FlightTime(roof);
        Node.LookAt(car.Node.Position);
        await Fly(token, Node.TweenMove(above, t), Node.TweenLookAt((roof + above) / 2, t));

        var hoverY = roof.Y + offectCarPoint.Y;
        t = (Node.Position.Y - hoverY) / flySpeed;
        await Fly(token, Face(heading, t), Node.TweenMoveY(hoverY, 2 * t), Node.TweenScale(0.8f, 2 * t));

        var laterParent = Lift(car);
        var overBay = targetPoint.Centre with { Y = CruisingHeight };
        board.CheckHideCar();
        await Fly(token, Node.TweenMoveY(CruisingHeight, t), Node.TweenLookAt(overBay, t), Node.TweenScale(1, t));

        t = FlightTime(overBay);
        await Fly(token, Node.TweenMove(overBay, t), Face(Node.Forward, t), car.Node.TweenScale(1, t));

        var restY = Node.Position.Y - car.Node.Position.Y + targetPoint.Centre.Y;
        var alongBay = targetPoint.start.Position - targetPoint.Centre;
        t = restY / flySpeed;
        await Fly(token, Node.TweenMove(overBay with { Y = restY }, 2 * t), Face(alongBay, t));

        car.Node.SetParent(laterParent, keepWorldPose: true);
        (car.Node.Position, car.Node.Forward) = (targetPoint.Centre, alongBay);
        car.Model.Shadow.SetActive(true);
        car.SetRoofActive(false);
        board.SelectPeopleToVipCollectCar(car, car.Type).Forget();
        t = FlightTime(initPos);
        var roll = Node.TweenLocalRotate(Node.LocalEulerAngles with { Z = 90 }, t).SetEase(Ease.OutSine);
        await Fly(token, Node.TweenMove(initPos with { Z = overBay.Z }, t), roll);

        await Wait.NextFrame(token);
        OnDispose();
    }

    public void Event_SwitchGameState(E_GameState type) => OnDispose();

    /// <summary>Ends the flight wherever it is and returns the plane to its pool.</summary>
    public void OnDispose()
    {
        if (targetCar is null)
            return;
        targetCar = null;
        boardEnd.Dispose();
        cts.CancelAllTask();
        Node.KillTweens();
        AudioMgr.Instance.Kill(Node);
        (Node.Position, Node.LocalRotation) = (initPos, Quaternion.Identity);
        PoolMgr.Instance.PushObj(Node.Name, Node);
    }

    protected override void OnEnable() =>
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Event_SwitchGameState);

    protected override void OnDisable() =>
        EventMgr.Instance.RemoveEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Event_SwitchGameState);

    protected override void OnUpdate() => blade?.LocalEulerAngles += new Vector3(0, bladeRoteSpeed * Time.Delta, 0);

    private static void Unwrap(MainLevelComponent board, Car car)
    {
        if (car.Info.isHideCar || car.Info.carType == E_CarType.Black)
        {
            car.Reveal();
            board.Info.HideCars.Remove(car);
        }
        else if (board.Info.IceCars.Remove(car))
        {
            car.Info.carIce.Count = 0;
        }
    }

    /// <summary>Hangs the vehicle under the plane; returns the parent it gets when it is set down.</summary>
    private Node? Lift(Car car)
    {
        // Finished rather than stopped: a bump must give back the pause it holds on a belt.
        car.Node.KillTweens(complete: true);
        car.Box.Enabled = false;
        var laterParent = car.collectTool is MovingPiece moving ? moving.Node.Parent : car.Node.Parent;
        car.Model.Shadow.SetActive(false);
        car.Node.SetParent(Node, keepWorldPose: true);
        car.collectTool?.RemoveCar(car);
        (car.collectTool as CheKu)?.CurShowCarMove();
        (car.collectTool as MovingPiece)?.SetPause(false);
        return laterParent;
    }

    private float FlightTime(Vector3 to) => Vector3.Distance(Node.Position, to) / flySpeed;

    /// <summary>Turns to a direction's heading and levels out.</summary>
    private Tween Face(Vector3 direction, float seconds) =>
        Node.TweenRotate(Rotations.Look(direction with { Y = 0 }).ToEuler(), seconds);

    /// <summary>One leg of the flight: its tweens start together.</summary>
    private async Task Fly(CancellationToken token, params Tween[] moves)
    {
        await moves.Aggregate(Tweens.Sequence().SetTarget(Node), (leg, move) => leg.Join(move));
        token.ThrowIfCancellationRequested();
    }
}
