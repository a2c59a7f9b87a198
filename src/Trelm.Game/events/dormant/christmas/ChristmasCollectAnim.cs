namespace Zeltar;

/// <summary>A cart into which the passengers' hats fly, and out of which a turkey hops for each.</summary>
public sealed class ChristmasCollectAnim : LevelCollector
{
    /// <summary>The turkeys at their places.</summary>
    public List<Node> turkeyTList = [];

    /// <summary>Their doubles, which make the jump.</summary>
    public List<Node> turkeyT2List = [];

    private Node canche = null!;

    public override void StartGame(int level)
    {
        Node.Children[0].SetActive(true);
        StartOver();
        foreach (var turkey in turkeyTList.Concat(turkeyT2List))
            turkey.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canche = Node.Children[0].Children[1];
    }

    protected override void Land(int index, Vector3 rest, Sequence flight)
    {
        var (hat, jumper, turkey) = (hatTList[index], turkeyT2List[index], turkeyTList[index]);
        flight.Append(hat.TweenMove(Above(canche), 2))
            .AppendCallback(() =>
            {
                Swap(hat, jumper);
                jumper.LocalPosition = Vector3.Zero;
            })
            .Append(jumper.TweenJump(turkey.Position, height: 2, jumps: 1, 1))
            .AppendCallback(() => Swap(jumper, turkey));
    }

    private static void Swap(Node hidden, Node shown)
    {
        hidden.SetActive(false);
        shown.SetActive(true);
    }
}
