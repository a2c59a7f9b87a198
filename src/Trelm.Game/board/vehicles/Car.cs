namespace Zeltar;

/// <summary>A pooled vehicle: its number, colour and seats, and its life from placement to retirement.</summary>
public abstract partial class Car(CarInfo info) : Component, IInstantiate, IBeCrash, IMovement, ITapListener
{
    private static readonly int[] SeatsBySize = [4, 6, 10, 12, 14];

    /// <summary>The piece that holds the vehicle or has held it in this level.</summary>
    public CarCollectToolBase? collectTool;

    public Node? vip_CarEffect;

    public int ID { get; set; }

    public int Type { get; set; }

    /// <summary>The vehicle holds a bay.</summary>
    public bool IsInstantiate { get; set; }

    /// <summary>Taps are ignored while it is false.</summary>
    public bool IsCanMove { get; set; }

    /// <summary>A tap picks the vehicle for the plane instead of driving it.</summary>
    public bool IsOnlyTriggerClick { get; set; }

    public CarInfo Info { get; } = info;

    public VehicleModel Model => field ??= Node.GetInChildren<VehicleModel>(includeInactive: true)!;

    public BoxCollider Box => field ??= Node.Require<BoxCollider>();

    public int SeatCount => Model.SeatParent.Children.Count;

    public E_VehicleType VehicleType => GetVehicleType();

    /// <summary>The seats that nobody has claimed.</summary>
    public int CurSeat => GetCurSeat();

    public bool IsHaveSeat => CheckIsHaveSeat();

    /// <summary>The blocking depth: how many vehicles stand in its way.</summary>
    public int Layer => GetLayer();

    public bool IsFrozen => Info.carType == E_CarType.Ice && Info.carIce.Count > 0;

    /// <summary>Whether its piece still holds it.</summary>
    public bool IsHeld => collectTool?.Info.Items.Contains(this) ?? false;

    internal static MainLevelComponent Board => LevelMgr.Level ?? throw new InvalidOperationException("No level is running.");

    /// <summary>Stands the vehicle, still unseen, where a level's row says, with nothing left of its last use.</summary>
    public void Place(CarBase row, CarCollectToolBase? piece)
    {
        Reset();
        (Node.LocalPosition, Node.LocalEulerAngles, Node.LocalScale) = (row.localPos, row.localRot, row.localScale);
        (collectTool, Info.carType, Info.iceCount) = (piece, row.carType, row.iceCarCount);
        Model.Node.SetActive(false);
    }

    public virtual void Init(int id, int type)
    {
        (ID, Type) = (id, type);
        ShowKind();
        if (collectTool is null)
            InstantiatePlayAnim();

        // A belt's zone frees its vehicles as they come out of the hood.
        IsCanMove = collectTool is not ChuangSongDai;
        IsOnlyTriggerClick = false;
    }

    public virtual void Instantiate() => IsInstantiate = true;

    public virtual void Dispose() => IsInstantiate = false;

    public virtual void Move()
    {
    }

    public virtual void Leave()
    {
    }

    public E_VehicleType GetVehicleType() => (E_VehicleType)Math.Max(Array.IndexOf(SeatsBySize, SeatCount), 0);

    public void EnterSeat(People people) => OnEnterSeat(people);

    /// <summary>Claims the next free seat.</summary>
    public Node GetSeat() => OnGetSeat();

    public void OnTap()
    {
        // A vehicle that holds a bay must not get a second one, by road or by plane.
        if (!IsCanMove || IsInstantiate || LevelMgr.Level is not { IsPlaying: true })
            return;
        if (IsOnlyTriggerClick)
        {
            EventMgr.Instance.EventTrigger(E_Event.Item_ClickCallBack, this);
        }
        else if (IsFrozen)
        {
            BoardTips.Frozen();
            Info.carIce.Vibrator();
        }
        else
        {
            AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
            Move();
        }
    }

    /// <summary>Retires the vehicle and its passengers to their pools.</summary>
    public void Close()
    {
        Dispose();
        Info.Peoples.ForEach(people => people.Dispose());
        Info.Peoples.Clear();
        vip_CarEffect?.Destroy();
        vip_CarEffect = null;
        Reset();
        EventMgr.Instance.EventTrigger(E_Event.Item_CarLeaveScreen, this);
        PoolMgr.Instance.PushObj(Node.Name, Node);
    }

    /// <summary>
    /// Ends every movement without its callback and undoes what play has changed, so that the pool holds it as new.
    /// </summary>
    protected virtual void Reset()
    {
        Node.KillTweens();
        Model.Node.KillTweens();
        Model.Node.SetActive(true);
        (Model.Node.LocalPosition, Model.Node.LocalRotation, Model.Node.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        (collectTool, Info.carType, IsCanMove, IsOnlyTriggerClick) = (null, E_CarType.Normal, false, false);
    }

    protected abstract int GetCurSeat();

    protected abstract bool CheckIsHaveSeat();

    protected abstract void OnEnterSeat(People people);

    protected abstract Node OnGetSeat();

    protected abstract int GetLayer();
}
