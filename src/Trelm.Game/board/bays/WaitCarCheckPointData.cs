namespace Zeltar;

/// <summary>A bay in a running level. A vehicle holds it from the tap until its departure starts.</summary>
public sealed class WaitCarCheckPointData : CheckPoint<Car>
{
    public readonly SpawnPoint point;

    public WaitCarCheckPointData(int id, int type, SpawnPoint point, bool isLock) : base(id, type)
    {
        this.point = point;
        point.ShowFlash(false);
        SetLock(isLock);
    }

    public bool isLock { get; private set; }

    /// <summary>A bay that taps can fill: neither locked nor the VIP bay.</summary>
    public bool IsOpen => !isLock && !point.isVIP;

    public bool IsFree => IsOpen && Entity is null;

    public void Unlock() => SetLock(false);

    private void SetLock(bool locked)
    {
        isLock = locked;
        point.Collider.Enabled = locked && !point.isVIP;
        point.SwitchLockObj(locked);
    }
}
