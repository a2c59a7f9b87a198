/*
 * Drives a vehicle off the board, from its bay until it is closed. Leave starts AsyncLeave, which
 * plans the points with WayOut, waits for the end of the frame and runs the tween held in
 * moveTween. The tween's completion calls OnLeaveOver, and Retire ends the trip, on a travel level
 * only after the board's spline, if it has one.
 */
namespace Zeltar;

public sealed partial class Car_Bus
{
    private const float SplineSpeed = 35;

    /// <summary>Where a travel level's spline takes over.</summary>
    private static readonly Vector3 TravelExit = new(7.8f, 0, 9.5f);

    /// <summary>Backs out onto the road and drives off the board.</summary>
    public override void Leave()
    {
        if (Board.currentVipCarInPark == this)
            Board.currentVipCarInPark = null;
        SDKMgr.Instance.TriggerVibrate();
        VFXTarget.Play(E_FX.CarTrailing, vfxParent);
        AsyncLeave(Board.Lifetime).Forget();
    }

    public void OnLeaveOver()
    {
        moveTween = null;

        // Read first: retiring the vehicle resets it, and may end the level.
        var vipsAreGone = Info.carType == E_CarType.VipCar
            && Board.Info.AllCarCheckPointPairs.Values.All(bay => bay.Entity?.Info.carType != E_CarType.VipCar);
        if (LevelMgr.isTravelLevel && Board.Node.GetInChildren<Spline>() is { } spline)
            Node.Add<SplineFollower>().Follow(spline, SplineSpeed, Retire);
        else
            Retire();
        if (vipsAreGone)
            MainLevelComponent.EnableButtons();
    }

    private void Retire()
    {
        AudioMgr.Instance.Kill(Node);
        Close();
    }

    private async Task AsyncLeave(CancellationToken token)
    {
        var path = WayOut();
        await Wait.EndOfFrame(token);

        AudioMgr.Instance.PlayAudio(E_Audio.Drive, Node);
        // The time follows the number of points, not the distance: 12 points take 0.96 s, or 0.48
        // s on a travel level.
        moveTween = Tweens.Sequence().SetTarget(Node)
            .Append(Node.TweenPath(path, path.Count * (LevelMgr.isTravelLevel ? 0.04f : 0.08f)))
            .Insert(0.04f, Node.TweenRotate(new Vector3(0, 90, 0), 0.1f))
            .OnComplete(OnLeaveOver);
    }

    private List<Vector3> WayOut()
    {
        var (position, back) = (Node.Position, -Node.Forward);
        // With no road behind, the path is just the vehicle's own position, without curve or exit.
        if (!CarPosPathHelper.CastAtRoad(position, back, BoardLayers.RayLength, out var hit))
            return [position];
        var halfLength = Box.Size.Z / 2;
        // For a vehicle at the origin facing +Z, with a box 4 long, a hit at 3 and a collider
        // Size.X of 2, onRoad is at Z -4, turnIn at Z -2 and backedOut at X -2, Z -4.
        var onRoad = position + back * (hit.Distance + hit.Collider.Size.X / 2);
        var turnIn = onRoad - back * halfLength;
        var backedOut = new Vector3(turnIn.X - halfLength, turnIn.Y, onRoad.Z);
        var exit = LevelMgr.isTravelLevel
            ? TravelExit
            : backedOut + 40 * (hit.Collider.Node.Position - onRoad with { X = onRoad.X - 10 }).Normalized();
        return [position, .. ValueHelper.GetBezierPointPath(10, turnIn, onRoad, backedOut), exit];
    }
}
