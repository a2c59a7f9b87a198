/*
 * Keeps only the head of the vehicle list active: Init shows it and rolls it out, while a removal
 * activates the next one, whose roll-out takes a separate call to CurShowCarMove.
 */
namespace Zeltar;

/// <summary>A garage, which lets its vehicles out one at a time.</summary>
public sealed class CheKu() : CarCollectToolBase(E_CollectTool.CheKu)
{
    private const float ExitSeconds = 0.2f;

    public override void Init()
    {
        ShowFirstCar();
        CurShowCarMove();
    }

    public void ShowFirstCar()
    {
        foreach (var (place, car) in Info.Items.Index())
            car.Node.SetActive(place == 0);
    }

    public void CurShowCarMove()
    {
        if (Info.Items is [var first, ..])
            CarMove(first);
    }

    /// <summary>Rolls a vehicle out while it grows from nothing to its size.</summary>
    public void CarMove(Car car)
    {
        var (from, to) = (spawnPoint.end.Position, spawnPoint.start.Position);
        // Read before the scale is zeroed, or the tween would have no size to grow back to.
        var scale = car.Node.LocalScale;
        car.Node.LocalScale = Vector3.Zero;
        car.Node.TweenScale(scale, ExitSeconds);
        car.Node.TweenPath(ValueHelper.GetBezierPointPath(7, from, ((from + to) / 2) with { Y = to.Y }, to), ExitSeconds);
    }

    public Vector3[] GetPath() => [spawnPoint.end.Position, spawnPoint.start.Position];

    public string GetCustomAttr() => Describe("CheKu");

    public void Event_EnterLevel(int level) => Log.Info("车库所在关卡 => " + level);

    protected override void OnRemoveCar(Car car)
    {
        // The list must shrink first, so that place 0 is already the next vehicle.
        base.OnRemoveCar(car);
        ShowFirstCar();
    }
}
