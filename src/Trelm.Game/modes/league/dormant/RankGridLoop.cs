/*
 * Hands rows to a LoopingList and takes them back: GetObject reuses a returned row or copies the
 * template, ProvideData fills it, and ReturnObject hides it for reuse.
 */
namespace Zeltar;

/// <summary>Lends a looping list its league rows, from a pool of copies of one row.</summary>
public sealed class RankGridLoop(Grid_FriendRank template, LoopingList list) : IRowSource
{
    private readonly Stack<RectNode> pool = [];

    public IReadOnlyList<FakeRankData> datalist { get; set; } = [];

    public RectNode GetObject()
    {
        var row = pool.TryPop(out var pooled) ? pooled : (RectNode)template.Node.Copy();
        row.SetActive(true);
        return row;
    }

    public void ReturnObject(RectNode row)
    {
        row.SetActive(false);
        row.SetParent(list.Node, keepWorldPose: false);
        pool.Push(row);
    }

    public void ProvideData(RectNode row, int index)
    {
        row.LocalScale = Vector3.One;
        // Indexes count from 0 and places from 1, so datalist[0] is shown as place 1.
        row.Require<Grid_FriendRank>().UpdateGridInfo(index + 1, datalist[index]);
    }
}
