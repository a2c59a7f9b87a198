namespace Zeltar;

/// <summary>
/// A strip of ground between the markers "Start" and "End": a bay, whose end is on the road side, or a piece of road.
/// </summary>
public sealed class SpawnPoint : Component
{
    private const float interval = 1;
    private const int FlashPhases = 6;
    private static readonly Color ColorClear = Color.White.WithAlpha(0);

    /// <summary>A revive may open this bay.</summary>
    public bool isADForUnlock;

    public bool isVIP;

    private MeshRenderer? flash;
    private float intervalTimer;
    private int time;
    private Color targetColor = ColorClear;

    public Node start => field ??= Node.At("Start");

    public Node end => field ??= Node.At("End");

    /// <summary>Shown while the bay is locked and, on the VIP bay, while it is reserved.</summary>
    public Node? lockObj => field ??= Node.Find("LockObj");

    public Vector3 Centre => (start.Position + end.Position) / 2;

    public bool ShowFlashFlag { get; private set; }

    /// <summary>Takes the tap on a locked bay. The VIP bay's is switched off at every read.</summary>
    public BoxCollider Collider
    {
        get
        {
            field ??= Node.At("BoxCollider").GetOrAdd<BoxCollider>();
            field.Enabled &= !isVIP;
            return field;
        }
        set;
    }

    public void SwitchLockObj(bool isLock)
    {
        if (lockObj is null)
            return;
        lockObj.SetActive(isLock);
        if (isLock || isVIP)
            return;
        VFXTarget.Play(E_FX.SpawnPointUnlock, lockObj);
        lockObj.KillTweens();
    }

    /// <summary>Starts a flash of six phases, unless one is running, or ends it.</summary>
    public void ShowFlash(bool show)
    {
        if (show && !ShowFlashFlag)
            (intervalTimer, time) = (0, 0);
        ShowFlashFlag = show;
        if (!show)
            Tint(ColorClear);
    }

    /// <summary>Fits the tap collider between the two ends.</summary>
    public void RefreshCollider()
    {
        var dir = start.Position - end.Position;
        if (dir.LengthSquared() < 1e-10f)
            return;
        (Collider.Node.Position, Collider.Node.Forward) = (Centre, dir);
        Collider.Size = new Vector3(1.6f, 4, dir.Length());
    }

    protected override void OnCreate()
    {
        flash = Node.Find("Flash")?.Get<MeshRenderer>();
        Tint(ColorClear);
    }

    protected override void OnUpdate()
    {
        if (!ShowFlashFlag || flash?.Material is not { } material)
            return;
        intervalTimer += Time.Delta;
        if (intervalTimer >= interval)
        {
            intervalTimer = 0;
            targetColor = time % 2 == 0 ? Color.White : ColorClear;
            if (++time == FlashPhases)
                ShowFlash(false);
        }
        Tint(Color.Lerp(material.Color, targetColor, intervalTimer));
    }

    private void Tint(Color colour)
    {
        flash?.Material?.Color = colour;
        flash?.Enabled = colour.A > 0;
    }
}
