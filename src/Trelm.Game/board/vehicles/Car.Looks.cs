namespace Zeltar;

public abstract partial class Car
{
    private const float WobbleDegrees = 10;

    private Node? vip_CarMark;
    private Tween? wobble;

    /// <summary>Pops the vehicle up from nothing.</summary>
    public virtual void InstantiatePlayAnim()
    {
        Model.Node.SetActive(true);
        Pop();
    }

    /// <summary>Takes a new colour, which shows after a bounce and a flicker; taps are ignored meanwhile.</summary>
    public virtual void RefreshType(int newType)
    {
        IsCanMove = false;
        Type = newType;
        var bounce = Pop().Append(Model.Node.TweenScale(1.2f, 0.35f)).Append(Model.Node.TweenScale(1, 0.4f));
        if (Info.carType != E_CarType.Black)
            bounce.OnUpdate(Flicker.Through(Info.colorData, colour => Model.RefreshRenderMat(Info.colorData.materials[colour])));
        bounce.OnComplete(() =>
        {
            Repaint();
            IsCanMove = true;
        });
    }

    /// <summary>Shows the question mark and the hidden look, or else the arrow and the colour.</summary>
    public virtual void HideCar(bool isActiveSelf)
    {
        Model.Arrow.SetActive(!isActiveSelf);
        Model.Question.SetActive(isActiveSelf);
        Model.RefreshRenderMat(isActiveSelf ? Info.blackMat : Info.colorData.materials[Type]);
    }

    /// <summary>Turns a hidden vehicle into a normal one.</summary>
    public void Reveal()
    {
        (Info.carType, Info.isHideCar) = (E_CarType.Normal, false);
        HideCar(false);
    }

    public virtual void BeCrash()
    {
        if (wobble is { IsActive: true })
            return;
        var body = Model.Node;
        wobble = Tweens.Sequence().SetTarget(body)
            .Append(body.TweenLocalRotate(new Vector3(0, 0, -WobbleDegrees), 0.05f))
            .Append(body.TweenLocalRotate(new Vector3(0, 0, WobbleDegrees), 0.1f).SetLoops(4, LoopType.Yoyo))
            .Append(body.TweenLocalRotate(Vector3.Zero, 0.05f));
    }

    /// <summary>Closes the roof, or opens it on the seats.</summary>
    public void SetRoofActive(bool activeSelf)
    {
        Model.Roof.SetActive(activeSelf);
        Model.SeatParent.SetActive(!activeSelf);
        Model.RefreshMesh(activeSelf ? E_VehicleState.ShowAll : E_VehicleState.HideRoof);
    }

    public void SetArrow(bool activeSelf) => Model.Roof.SetActive(activeSelf);

    // From creation rather than from the first frame: vehicles that a garage or belt keeps out of sight must hear it too.
    protected override void OnCreate() => EventDispatcher.Custom.AddListener(EventRef.colorBlindenessChange, UsePalette);

    protected override void OnDestroy() => EventDispatcher.Custom.RemoveListener(EventRef.colorBlindenessChange, UsePalette);

    private void UsePalette(object? colourBlind)
    {
        Info.colorData = colourBlind is true ? DataMgr.CarSMColor : DataMgr.CarNormalColor;
        Repaint();
    }

    private void Repaint() =>
        Model.RefreshRenderMat(Info.carType == E_CarType.Black ? Info.blackMat : Info.colorData.materials[Type]);

    private void ShowKind()
    {
        var kind = Info.carType;
        UsePalette(DataMgr.SettingData.colorBlindness == 1);
        Model.Shadow.SetActive(true);
        SetRoofActive(true);
        HideCar(kind == E_CarType.Black);
        Info.carIce.Node.SetActive(false);
        if (kind == E_CarType.VipCar)
        {
            vip_CarMark ??= DataMgr.my_vip_carmark.Instantiate(Model.Roof);
            vip_CarMark.LocalPosition = new Vector3(0, Model.Arrow.LocalPosition.Y, 0);
        }
        vip_CarMark?.SetActive(kind == E_CarType.VipCar);
        if (kind == E_CarType.Ice)
        {
            Info.carIce.Init();
            Info.carIce.Count = Info.iceCount;
        }
        Model.Arrow.SetActive(kind is E_CarType.Normal or E_CarType.AutoMove);
    }

    private Sequence Pop()
    {
        var body = Model.Node;
        body.LocalScale = Vector3.Zero;
        return Tweens.Sequence().SetTarget(body).Append(body.TweenScale(1.2f, 0.25f)).Append(body.TweenScale(1, 0.3f));
    }
}
