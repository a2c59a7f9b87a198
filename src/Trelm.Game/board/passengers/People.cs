namespace Zeltar;

/// <summary>A passenger: a figure in one colour with a place in the queue.</summary>
public abstract class People : Component, IMovement, IInstantiate
{
    /// <summary>The place from which a new passenger walks in; no queue is longer.</summary>
    public const int TailPlace = 25;

    private const float FlickerSeconds = 1.5f;

    public readonly PeopleInfo info = new();
    public readonly PeopleAnimator anim = new();

    /// <summary>The queue place he should stand on; 0 is the head.</summary>
    public int MoveID;

    /// <summary>The queue place he last walked to.</summary>
    public int lastMoveID;

    /// <summary>He has reached the head of the queue.</summary>
    public bool isFrist;

    public Node? activityObject;
    public bool isActivityMan;

    private Tween? flicker;

    public int ID { get; set; }

    public int Type { get; set; }

    /// <summary>He takes part in the queue's walk: not yet boarding, and not in the pool.</summary>
    public bool IsInstantiate { get; set; }

    /// <summary>He has claimed a seat, whether or not he has reached it.</summary>
    public abstract bool HasSeat { get; }

    /// <summary>He stands still while a re-sort changes his colour.</summary>
    public bool unMove => flicker is { IsActive: true };

    public virtual void Init(int id, int type)
    {
        (ID, Type, isFrist) = (id, type, false);
        OnColourblindnessEvent(DataMgr.SettingData.colorBlindness == 1);
        isActivityMan = LevelMgr.Level?.Info.ActivityManList.Contains(id) ?? false;
        if (isActivityMan)
            activityObject ??= MakeProp();
        activityObject?.SetActive(isActivityMan);
    }

    public virtual void RefreshMeshRenderers(int type)
    {
        foreach (var renderer in info.renderers.Concat(info.limbs))
            renderer.Material = info.colorData.materials[type];
    }

    public virtual void RefreshMeshRenderers(Mesh mesh)
    {
        foreach (var renderer in info.renderers)
            renderer.Mesh = mesh;
    }

    /// <summary>Takes a new colour, which shows after a flicker through the palette.</summary>
    public virtual void RefreshType(int newType)
    {
        Type = newType;
        flicker?.Kill();
        flicker = Tweens.Sequence().SetTarget(Node).AppendInterval(FlickerSeconds)
            .OnUpdate(Flicker.Through(info.colorData, RefreshMeshRenderers))
            .OnComplete(() => RefreshMeshRenderers(Type));
    }

    public virtual void Instantiate()
    {
        anim.Init(this);
        OnInit();
    }

    public virtual void Dispose()
    {
        Node.KillTweens();
        anim.Dispose();
        OnDispose();
    }

    public virtual void Move()
    {
    }

    public virtual void Leave()
    {
    }

    /// <summary>Claims a seat in a vehicle ahead of his turn.</summary>
    public virtual void SetLeaveTarget(Car car) => OnSetLeaveTarget(car);

    public void OnColourblindnessEvent(object? obj)
    {
        info.colorData = obj is true ? DataMgr.PeopleSMColor : DataMgr.PeopleNormalColor;
        RefreshMeshRenderers(Type);
    }

    protected abstract void OnInit();

    protected abstract void OnDispose();

    protected abstract void OnSetLeaveTarget(Car car);

    protected override void OnEnable() =>
        EventDispatcher.Custom.AddListener(EventRef.colorBlindenessChange, OnColourblindnessEvent);

    protected override void OnDisable() =>
        EventDispatcher.Custom.RemoveListener(EventRef.colorBlindenessChange, OnColourblindnessEvent);

    private Node? MakeProp()
    {
        if (DataMgr.activityManObj?.data is not { activityObj: { } template } data)
            return null;
        var prop = template.Instantiate(Node);
        (prop.LocalPosition, prop.LocalEulerAngles, prop.LocalScale) = (data.localPosition, data.localRotation, data.localScale);
        return prop;
    }
}
