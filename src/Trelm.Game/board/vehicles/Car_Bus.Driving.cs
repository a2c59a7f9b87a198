/*
 * Sends a vehicle to a bay, or bumps it into what blocks it. Move tests the way with
 * CheckUnMovement, claims a bay, detaches the vehicle with LeavePiece and starts AsyncMove, whose
 * tween ends in OnMoveOver, where passengers are called or the vehicle is listed. The departure
 * shares moveTween: it is set when a tween is built and cleared on completion or by Reset, and
 * IsMoving reads it. The box is lowered and made a trigger for the drive, disabled on arrival and
 * restored by Reset.
 */
namespace Zeltar;

public sealed partial class Car_Bus
{
    /// <summary>How far before and after a corner its curve reaches.</summary>
    private const float TurnDistance = 1;

    /// <summary>The running bump, drive or departure.</summary>
    private Tween? moveTween;

    /// <summary>The vehicle is bumping, driving or departing.</summary>
    public bool IsMoving => moveTween is not null;

    /// <summary>The vehicle has arrived in its bay.</summary>
    public bool IsParked => IsInstantiate && !Box.Enabled && Node.IsWithin(Board.Node);

    /// <summary>What stands straight ahead, if anything.</summary>
    public RayHit? Obstacle =>
        Physics.Raycast(Ahead(height: 0.5f), out var hit, BoardLayers.RayLength, 1 << BoardLayers.DotDrive) ? hit : null;

    private Node vfxParent => field ??= Node.At("vfxParent");

    public override void Move()
    {
        if (IsMoving || IsInstantiate)
            return;

        // A vehicle that is still rolling out of its garage first reaches its place and size.
        Node.KillTweens(complete: true);
        // Holds a moving piece still while the way is tested. After a bump this method returns
        // early, so the pause lasts until the sequence in CrashAnim completes.
        CallChuangSongDaiPause(true);
        if (CheckUnMovement())
            return;
        if (Board.SetCarToSpawnPoint(this, out var bay))
        {
            Board.CheckIceCar();
            LeavePiece();
            VFXTarget.Play(E_FX.CarTrailing, vfxParent);
            AsyncMove(bay, Board.Lifetime).Forget();
        }
        else
        {
            BoardTips.NoFreeBay();
        }
        CallChuangSongDaiPause(false);
    }

    /// <summary>Bumps into whatever is in the way; true if something is.</summary>
    public bool CheckUnMovement()
    {
        if (Obstacle is not { } hit)
            return false;
        CrashAnim(hit);
        return true;
    }

    /// <summary>Lunges at an obstacle and rolls back. Only the model moves; the collider stays.</summary>
    public void CrashAnim(RayHit hit)
    {
        // The ray starts at the vehicle's centre, so half its scaled length comes off. With a
        // distance of 5, a box 4 long and a scale of 0.5, the gap is 4; the model, a child of the
        // scaled node, moves 8 local units and rolls back in 0.6 s. An obstacle that already
        // touches gives 0, not a lunge backwards.
        var gap = Math.Max(hit.Distance - Box.Size.Z * Node.WorldScale.Z / 2, 0);
        var body = Model.Node;
        moveTween = Tweens.Sequence().SetTarget(Node)
            .Append(body.TweenLocalMoveZ(gap / Node.WorldScale.Z, 0.1f))
            .AppendCallback(() => Impact(hit))
            .Append(body.TweenLocalMoveZ(0, gap * 0.15f))
            .OnComplete(() =>
            {
                CallChuangSongDaiPause(false);
                moveTween = null;
            });
    }

    public void CallChuangSongDaiPause(bool pause) => (collectTool as MovingPiece)?.SetPause(pause);

    public float GetDoMoveTime(IReadOnlyList<Vector3> path) => CarPosPathHelper.Length(path) / Info.moveSpeed;

    public void OnMoveOver()
    {
        moveTween = null;
        (Box.Enabled, Box.IsTrigger) = (false, false);
        Board.CheckSpawnPoint();
        AudioMgr.Instance.Kill(Node);
        // Drops pitch and roll and keeps the yaw, so that the vehicle stands level in its bay.
        Node.LocalEulerAngles = new Vector3(0, Node.LocalEulerAngles.Y, 0);
        if (Info.carType == E_CarType.VipCar)
            Board.SelectPeopleToVipCollectCar(this, Type).Forget();
        else
            Board.Info.EntityCarList.Add(this);
    }

    /// <summary>
    /// Undoes what a drive or departure left behind. AsyncMove may have negated the height of the
    /// box's centre; the absolute value turns both -0.5 and 0.5 into 0.5, so it does not matter
    /// whether it did.
    /// </summary>
    protected override void Reset()
    {
        base.Reset();
        Node.Get<SplineFollower>()?.Destroy();
        moveTween = null;
        curEmojiTime = randomEmojiTime = 0;
        (Box.Enabled, Box.IsTrigger, Box.Center) = (true, false, Box.Center with { Y = Math.Abs(Box.Center.Y) });
    }

    private Ray Ahead(float height) => new(Node.Position + Node.Up * height, Node.Forward);

    private void Impact(RayHit hit)
    {
        if (VFXTarget.Play(E_FX.BeCrash) is { } star)
        {
            star.Position = hit.Point;
            star.LookAt(Model.Node.Position);
        }
        SDKMgr.Instance.TriggerVibrate();
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BeCrash);
        hit.Collider.Node.Get<IBeCrash>()?.BeCrash();
    }

    /// <summary>
    /// A vehicle from a garage starts at the garage's spawn point and stays in its list until
    /// AsyncMove removes it. From another piece it is removed here, keeping its world pose so that
    /// it does not jump.
    /// </summary>
    private void LeavePiece()
    {
        if (collectTool is CheKu garage)
        {
            Node.Position = garage.spawnPoint.start.Position;
        }
        else if (collectTool is { } piece)
        {
            Node.SetParent(piece.Node.Parent, keepWorldPose: true);
            piece.RemoveCar(this);
        }
    }

    private async Task AsyncMove(SpawnPoint bay, CancellationToken token)
    {
        if (Info.carType == E_CarType.VipCar)
            EventDispatcher.Custom.DispatchEvent(EventRef.DisableFuncBtn, (int)E_RewardAd.Tool_RefreshPeopleGroup);

        // Below the ground the box blocks nobody, yet still enters the road's zone.
        (Box.IsTrigger, Box.Center) = (true, Box.Center with { Y = -Box.Center.Y });
        var route = CarPosPathHelper.GetAllRoadPath(this, bay.end.Position, out var corners, TurnDistance);
        // Timed over the straight line through the corners, not the rounded route: a length of 12
        // at speed 6 takes 2 s.
        var seconds = GetDoMoveTime([Node.Position, .. corners, bay.Centre]);
        await Wait.EndOfFrame(token);

        Board.CheckHideCar();
        AudioMgr.Instance.PlayAudio(E_Audio.Drive, Node);
        moveTween = Tweens.Sequence().SetTarget(Node)
            .Append(Node.TweenPath([.. route, bay.Centre], seconds).SetLookAhead(0.01f))
            .Join(Node.TweenScale(1, seconds))
            .OnComplete(OnMoveOver);
        await Wait.Seconds(0.04f, token);

        // The garage lets go only once the drive has begun, and then brings its next vehicle
        // forward.
        if (collectTool is CheKu garage)
        {
            garage.RemoveCar(this);
            garage.CurShowCarMove();
        }
    }
}
