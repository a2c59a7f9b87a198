namespace Zeltar;

/// <summary>The passenger who walks up the queue, claims a seat at its head and goes to sit on it.</summary>
public sealed class People_Type1 : People
{
    private const int NoPlace = 999;

    private Node? carSeat;
    private Car? car;
    private Tween? moveTween;

    public override bool HasSeat => carSeat is not null;

    private bool CanStep => IsInstantiate && !unMove && moveTween is null;

    /// <summary>One physics step. Claiming a seat and setting off for it take a step each.</summary>
    public override void Move() => Step(atHead: isFrist);

    /// <summary>As <see cref="Move"/>, but boards as soon as the head place is his, before he stands on it.</summary>
    public void MoveBackUp_Pre() => Step(atHead: MoveID == 0);

    /// <summary>Walks to the claimed seat: one step to the left, then along x, then along z.</summary>
    public override void Leave()
    {
        IsInstantiate = false;
        var (aside, seat) = (Node.Position - Node.Right, carSeat!.Position);
        Walk([Node.Position, aside, aside with { X = seat.X }, seat with { Y = aside.Y }], LeaveOver);
        EventMgr.Instance.EventTrigger<People>(E_Event.Item_PeopleByCar, this);
    }

    /// <summary>Walks up to his place in the queue; false when he stands on it already.</summary>
    public bool SetMoveTween()
    {
        isFrist |= MoveID == 0;
        if (MoveID == lastMoveID)
            return false;
        Walk(Car.Board.GetPeopleMovePath(lastMoveID, MoveID), SetMoveTweenKill);
        lastMoveID = MoveID;
        return true;
    }

    /// <summary>Walks past the others to a place, from which he will board.</summary>
    public void SetMoveTween(int moveID)
    {
        Walk(Car.Board.GetPeopleMovePath(MoveID, moveID), SetMoveTweenKill);
        MoveID = lastMoveID = moveID;
        isFrist = true;
    }

    public bool ToCarSeat(Car? car)
    {
        if (car is not { IsHaveSeat: true })
            return false;
        (this.car, carSeat) = (car, car.GetSeat());
        return true;
    }

    public float GetDoMoveTime(IReadOnlyList<Vector3> path) => CarPosPathHelper.Length(path) / info.moveSpeed;

    public void SetMoveTweenKill()
    {
        anim.Play(E_PeopleState.Idle);
        moveTween = null;
    }

    public void LeaveOver()
    {
        Node.SetParent(carSeat);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        anim.Play(E_PeopleState.Sitting);
        car!.EnterSeat(this);
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.InSeat);
    }

    public string GetCustomAttr() => "people_" + Type;

    protected override void OnInit()
    {
        Node.LocalScale = Vector3.One;
        MoveID = lastMoveID = NoPlace;
        anim.Play(E_PeopleState.Idle);
        IsInstantiate = true;
    }

    protected override void OnDispose()
    {
        IsInstantiate = false;
        (car, carSeat, moveTween) = (null, null, null);
        PoolMgr.Instance.PushObj(nameof(People_Type1), Node);
    }

    protected override void OnSetLeaveTarget(Car car)
    {
        if (ToCarSeat(car) && MoveID == 0)
            Leave();
    }

    private void Step(bool atHead)
    {
        if (!CanStep)
            return;
        if (atHead && HasSeat)
            Leave();
        else if (atHead)
            ToCarSeat(Car.Board.GetSpawnPointCar(Type));
        else if (HasSeat)
            SetMoveTween(0);
        else
            SetMoveTween();
    }

    private void Walk(Vector3[] path, Action arrived)
    {
        moveTween?.Kill();
        anim.Play(E_PeopleState.Run);
        moveTween = Node.TweenPath(path, GetDoMoveTime(path)).SetLookAhead(0.01f).OnComplete(arrived);
    }
}
