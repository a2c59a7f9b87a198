/*
 * Reuses switched-off copies of one child row, so a toast makes a new row only while the others
 * are still showing; a finished row hands itself back through Recycle.
 */
namespace Zeltar;

/// <summary>The overlay of the global toast: each new row pushes the older ones up.</summary>
public sealed class TipPanel : Component
{
    private readonly List<TipPopUI> _tipPool = [];
    private readonly List<TipPopUI> _activeTips = [];
    private Node _originTip = null!;

    public void ShowTip(string text)
    {
        Node.SetActive(true);
        var row = _tipPool.FindLast(candidate => !candidate.Node.ActiveSelf);
        if (row is null)
            _tipPool.Add(row = _originTip.Copy(Node).Require<TipPopUI>());
        row.Show(text, this);
        // The lift runs before the new row joins the list, so the newcomer keeps its starting
        // place.
        _activeTips.ForEach(older => older.UpdatePos());
        _activeTips.Add(row);
    }

    public void Recycle(TipPopUI tipPopUI) => _activeTips.Remove(tipPopUI);

    protected override void OnCreate()
    {
        _originTip = Node.At("TipPop");
        _originTip.SetActive(false);
    }
}
