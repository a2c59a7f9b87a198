namespace Zeltar;

/// <summary>The heads that stand for the challenge's players, and their leaps from floe to floe. Head 0 is the player.</summary>
internal sealed class ChallengeCrowd
{
    public const int Size = 11;

    private const int LastSpot = DataManager.HundredPersonChallengeInfo.Stages;
    private const float JumpSeconds = 0.5f;
    private const float LeadPower = 120;
    private const float FallPower = 130;

    /// <summary>Of heads 1 to 7, who make every leap but the last.</summary>
    private static readonly float[] PackPowers = [130, 150, 90, 110, 120, 100, 110];

    private readonly Node spots;
    private readonly Grid_HundredPerson[] headList;
    private readonly Vector2[] offSetList;
    private readonly Vector2[] losePostionList;

    public ChallengeCrowd(Node board)
    {
        spots = board.At("Position");
        headList = [.. board.At("HeadList").Children.Reverse().Select(head => head.Require<Grid_HundredPerson>())];
        offSetList = [.. headList.Select(head => head.RectTransform.AnchoredPosition - SpotAt(0))];
        losePostionList = [.. board.At("LosePosition").Children.Cast<RectNode>().Select(place => place.AnchoredPosition)];
    }

    /// <summary>A stage that has no spot gets the nearest.</summary>
    public Vector2 SpotAt(int stage) => spots.At<RectNode>($"{Math.Clamp(stage, 0, LastSpot)}").AnchoredPosition;

    /// <summary>Stands the first <paramref name="shown"/> heads on a spot, with the faces that belong to a stage.</summary>
    public void Place(int spot, int facesOfStage, int shown = Size)
    {
        if (spot is < 0 or > LastSpot)
        {
            UXDebug.LogError("百人挑战位置错误");
            return;
        }
        var rivals = DataManager.Instance.currentRanklist;
        foreach (var (k, head) in headList.Index())
        {
            head.Node.SetActive(k < shown);
            head.RectTransform.AnchoredPosition = SpotAt(spot) + offSetList[k];
            head.UpdateIcon(k == 0 ? Faces.Player() : rivals[k + 10 * facesOfStage]);
        }
    }

    /// <summary>
    /// The crowd leaps to the next spot behind <paramref name="leader"/>, who takes the player's place in it,
    /// and the three <paramref name="fallers"/> land in the water.
    /// </summary>
    public Sequence Leap(int from, int leader, float leaderAt, int[] fallers)
    {
        var (leap, to, water) = (Tweens.Sequence(), SpotAt(from + 1), WaterNear(from));
        leap.Insert(leaderAt, Jump(leader, to + offSetList[0], LeadPower));
        for (var k = 1; k <= PackPowers.Length; k++)
            leap.Insert(0.3f, Jump(k, to + offSetList[k], PackPowers[k - 1]));
        foreach (var (order, k) in fallers.Index())
            Fall(leap, k, water[order], FallPower);
        return leap;
    }

    /// <summary>Only the winners reach the last spot.</summary>
    public Sequence LastLeap(int winners)
    {
        var (leap, to, water) = (Tweens.Sequence(), SpotAt(LastSpot), WaterNear(LastSpot - 1));
        leap.Insert(0.1f, Jump(0, to + offSetList[0], LeadPower));
        for (var k = 1; k < Size; k++)
        {
            var power = Rng.Range(90, 150);
            if (k < winners)
                leap.Insert(0.3f, Jump(k, to + offSetList[k], power));
            else
                Fall(leap, k, water[k], power);
        }
        return leap;
    }

    private void Fall(Sequence leap, int head, Vector2 water, float power) =>
        leap.Insert(0.6f, Jump(head, water, power)).InsertCallback(0.6f + JumpSeconds, headList[head].ShowDead);

    // The heads are anchored in the middle of their parent, so their anchored and local positions are the same.
    private Tween Jump(int head, Vector2 to, float power) =>
        headList[head].Node.TweenLocalJump(new(to, 0), power, 1, JumpSeconds);

    private Vector2[] WaterNear(int spot) => [.. losePostionList.OrderBy(place => Vector2.Distance(place, SpotAt(spot)))];
}
