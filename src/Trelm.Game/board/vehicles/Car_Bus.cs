namespace Zeltar;

/// <summary>
/// The vehicle of the board: it drives to a bay when nothing is in its way, takes passengers, and leaves when full.
/// </summary>
public sealed partial class Car_Bus(CarInfo info) : Car(info)
{
    /// <summary>The highest roll of 0..9999 at which the seated passengers show an emote.</summary>
    private const int SeatedEmoteRoll = 2000;

    /// <summary>The seats claimed; their passengers may still be on the way.</summary>
    private int pointer;

    private int curSeatPeopleCount;
    private float curEmojiTime;
    private float randomEmojiTime;

    public override void Dispose()
    {
        base.Dispose();
        curSeatPeopleCount = pointer = 0;
    }

    /// <summary>Counts a passenger who has sat down; true when he was the last.</summary>
    public bool CheckEnterSeat()
    {
        Tweens.Sequence().SetTarget(Node).Append(Node.TweenScale(1.1f, 0.1f)).Append(Node.TweenScale(1, 0.1f));
        return ++curSeatPeopleCount >= SeatCount;
    }

    public void CallPeopleEmoji()
    {
        if (Info.Peoples.Count == 0 || curEmojiTime < randomEmojiTime)
            return;
        curEmojiTime = 0;
        if (Rng.Range(0, 10000) <= SeatedEmoteRoll)
            VFXTarget.Play(E_FX.PeopleEmo_Seat, Model.Roof);
    }

    public string GetCustomAttr() => $"car_{Type}_{SeatCount}_{ID}_{Node.EulerAngles}_{Node.Position}";

    protected override Node OnGetSeat() => Model.SeatParent.Children[pointer++];

    protected override int GetCurSeat() => SeatCount - pointer;

    protected override bool CheckIsHaveSeat() => pointer < SeatCount;

    protected override void OnEnterSeat(People people)
    {
        Info.Peoples.Add(people);
        if (CheckEnterSeat())
        {
            Board.InformACarLeave(this);
            VFXTarget.Play(E_FX.SeatMax, Node);
        }
        CallPeopleEmoji();
    }

    protected override int GetLayer()
    {
        if (collectTool is MovingPiece)
            return ColourRules.CarriedLayer;
        if (collectTool?.Info.Items is { } garage && garage.IndexOf(this) is > 0 and var place)
            return garage[0].Layer + place;
        return Physics.RaycastAll(Ahead(height: 1), BoardLayers.RayLength)
            .Select(hit => hit.Collider.Node.Get<Car>()).OfType<Car>().Where(other => other != this)
            .Sum(other => other.IsHeld ? other.collectTool!.Info.Items.Count : 1);
    }

    protected override void OnUpdate()
    {
        if (!IsInstantiate || Info.Peoples.Count == 0)
            return;
        curEmojiTime += Time.Delta;
        if (curEmojiTime < randomEmojiTime)
            return;
        randomEmojiTime = Rng.Range(1, 5);
        CallPeopleEmoji();
    }
}
